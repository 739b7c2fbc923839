using Simmer.Game;

namespace Simmer.Host;

/// <summary>A network that reports the reward and the close apart, from a thread of its own.</summary>
public sealed class ThreadedNetwork(AdHost host) : StandInNetwork(host), IGPSdk
{
    const float LargeBannerPoints = 100;

    public void Initialize(Action<string> completed) => Report(() => completed("ready"));

    public IRewardedAd NewRewardedAd(string adUnitId, VideoCallbacks callbacks) => NewVideo(callbacks, () =>
    {
        if (FailsToShow)
        {
            Report(() => callbacks.FailedToShow?.Invoke("The video cannot be played."));
            return;
        }

        Report(() => callbacks.Opened?.Invoke());
        Play(canBeSkipped: true, watched =>
        {
            if (watched) callbacks.EarnedReward?.Invoke(1, "reward");
            callbacks.Closed?.Invoke();
        });
    });

    public IBannerAd NewBanner(string adUnitId, BannerCallbacks callbacks) =>
        new Banner(this, LargeBannerPoints, callbacks, showsWhenLoaded: true);

    // Waiting for the thread keeps the callbacks in order and a seeded run repeatable.
    internal override void Report(Action callbacks)
    {
        var thread = new Thread(callbacks.Invoke);
        thread.Start();
        thread.Join();
    }
}
