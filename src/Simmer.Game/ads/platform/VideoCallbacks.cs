namespace Simmer.Game;

/// <summary>What a network tells of one video. No network tells all of it.</summary>
public sealed record VideoCallbacks
{
    public Action? Loaded { get; init; }
    public Action<string>? FailedToLoad { get; init; }
    public Action? Opened { get; init; }
    public Action<string>? FailedToShow { get; init; }
    public Action? Clicked { get; init; }

    /// <summary>The amount and the kind of the reward.</summary>
    public Action<int, string>? EarnedReward { get; init; }

    public Action? Closed { get; init; }

    /// <summary>Whether the network's server confirmed the reward.</summary>
    public Action<bool>? Validated { get; init; }

    public Action? ActivityDestroyed { get; init; }
}
