using Simmer.Game;

namespace Simmer.Host;

/// <summary>The three stand-in ad networks of a run, and the screen on which their videos play.</summary>
public sealed class AdHost : Component
{
    /// <summary>That of a phone whose screen has the game's size.</summary>
    const float Dpi = 326;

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

    /// <param name="ended">Told whether the video was watched to its end.</param>
    internal void Play(bool canBeSkipped, Action<bool> ended) => Playing ??= new Video(canBeSkipped, watched =>
    {
        Playing = null;
        ended(watched);
    });
}
