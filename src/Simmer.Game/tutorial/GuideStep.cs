namespace Simmer.Game;

/// <summary>One thing that the tutorial asks of the player, and how the overlay looks while it does.</summary>
public sealed record GuideStep
{
    /// <summary>A new step takes the place of an earlier one on the same topic.</summary>
    public required GuideTopic Topic { get; init; }

    public required GuideTarget Target { get; init; }

    /// <summary>Measured from the target. Without a frame, the target is lifted over the dim layer.</summary>
    public Box? Frame { get; init; }

    /// <summary>What the character says; without a text she stays away.</summary>
    public int? Text { get; init; }

    public float CharacterY { get; init; }
    public HandPose? Hand { get; init; }

    /// <summary>Shown for as long as the step is: a button's glow, or the gift sign.</summary>
    public Entity? Ornament { get; init; }

    public bool StopsWorkers { get; init; }

    /// <summary>Seconds before the step may show at all.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds for which the overlay is up before the character, or the hand, joins it.</summary>
    public float TextDelay { get; init; }

    public float HandDelay { get; init; }

    /// <summary>When this no longer holds, the step has lost its point and is dropped.</summary>
    public Func<bool>? While { get; init; }

    /// <summary>Runs when the player first sees the step, so that nothing unseen is saved as done.</summary>
    public Action? OnFirstShown { get; set; }

    public double DueAt { get; set; }

    public bool IsLost => Target.IsGone || While?.Invoke() == false;

    public static Box Window(float width, float height, float x = 0, float y = 0) =>
        Box.At(x - width / 2, y - height / 2, width, height);
}
