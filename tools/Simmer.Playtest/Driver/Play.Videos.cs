using Simmer.Host;

namespace Simmer.Playtest;

public sealed partial class Play
{
    public AdHost Ads => run.Ads;

    /// <summary>Sits through the video that a tap has just started, until its result has reached the game.</summary>
    public void WatchVideo()
    {
        if (Ads.Playing is null) throw new PlayException("No video is playing.");
        WaitUntil(() => Ads.Playing is null);
        Step();
    }

    /// <summary>Taps a video button and sits through the video.</summary>
    public void WatchVideoOf(string button, double thenWait = 0)
    {
        Tap(button);
        WatchVideo();
        Wait(thenWait);
    }

    /// <summary>Closes the playing video early.</summary>
    public void SkipVideo()
    {
        Tap("Video/btnSkip");
        Step();
    }
}
