using Simmer.Game;

namespace Simmer.Host;

/// <summary>The three stand-in ad networks of a run, and the screen on which their videos play.</summary>
public sealed class AdHost : Component
{
    /// <summary>That of a phone whose screen has the game's size.</summary>
    const float Dpi = 326;

    /// <summary>
    /// How long the game still takes no touch after a video. A finger aimed at the card may land just after the card
    /// has gone, and so may the echo of a click on it; either was meant for the card. It is the time a pop-up takes to
    /// open, which is all that the game would show of the reward meanwhile.
    /// </summary>
    public const float AfterglowSeconds = 0.3f;

    long stepsOfAfterglow;

    public AdHost()
    {
        (GP, Nimbo, FB) = (new(this), new(this), new(this));
        Platform = new(GP, Nimbo, FB, Activity: this, Dpi);
    }

    public ThreadedNetwork GP { get; }
    public PlacementNetwork Nimbo { get; }
    public ActivityNetwork FB { get; }
    public AdPlatform Platform { get; }

    /// <summary>The video that covers the game now.</summary>
    public Video? Playing { get; private set; }

    /// <summary>Whether a touch would still be one meant for the video that has just ended.</summary>
    public bool IsInAfterglow => stepsOfAfterglow > 0;

    /// <summary>Called before each step of the game, which sees no touch while the afterglow lasts.</summary>
    internal void KeepTouchFromGame()
    {
        if (!IsInAfterglow) return;
        stepsOfAfterglow--;
        World.CancelTouch();
    }

    /// <param name="ended">Told whether the video was watched to its end.</param>
    internal void Play(bool canBeSkipped, Action<bool> ended) => Playing ??= new Video(canBeSkipped, watched =>
    {
        Playing = null;
        stepsOfAfterglow = Time.StepsIn(AfterglowSeconds);
        ended(watched);
    });
}
