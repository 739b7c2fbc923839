/*
 * Gives the ad networks their common load, play and report steps. Fetch waits a quarter of a
 * second, then reports failure or runs the loaded action; Play hands the video to the host and
 * reports its end. RewardedAd uses Fetch to become loaded, and its Show runs the action that the
 * derived network supplied.
 */
using Simmer.Game;

namespace Simmer.Host;

/// <summary>What the stand-in networks share: a short wait for each load, and switches to make them fail.</summary>
public abstract class StandInNetwork(AdHost host)
{
    const float LoadSeconds = 0.25f;

    public bool FailsToLoad { get; set; }
    public bool FailsToShow { get; set; }
    public int VideosShown { get; private set; }

    internal AdHost Host => host;

    /// <summary>Runs callbacks, in their order, on the thread that this network uses for them.</summary>
    internal virtual void Report(Action callbacks) => MainThread.Post(callbacks);

    /// <summary>
    /// FailsToLoad is read when the wait ends, so a change made meanwhile counts. The loaded action
    /// is run directly and must call Report itself.
    /// </summary>
    internal void Fetch(Action loaded, Action<string>? failed) => host.CallLater(LoadSeconds, () =>
    {
        if (FailsToLoad) Report(() => failed?.Invoke("No ad to show."));
        else loaded();
    });

    protected void Play(bool canBeSkipped, Action<bool> ended)
    {
        VideosShown++;
        host.Play(canBeSkipped, watched => Report(() => ended(watched)));
    }

    protected IRewardedAd NewVideo(VideoCallbacks callbacks, Action show) => new RewardedAd(this, callbacks, show);

    sealed class RewardedAd(StandInNetwork network, VideoCallbacks callbacks, Action show) : IRewardedAd
    {
        bool disposed;

        public bool IsLoaded { get; private set; }

        public void Load() => network.Fetch(() =>
        {
            if (disposed) return;
            IsLoaded = true;
            network.Report(() => callbacks.Loaded?.Invoke());
        }, callbacks.FailedToLoad);

        public void Show()
        {
            if (!IsLoaded) return;
            // Cleared before the action runs: one load gives one showing.
            IsLoaded = false;
            show();
        }

        public void Dispose() => (disposed, IsLoaded) = (true, false);
    }
}
