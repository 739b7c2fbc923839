using Simmer.Game;

namespace Simmer.Host;

/// <summary>
/// A network whose videos cannot be closed early, because the game takes each of its closes for a success.
/// </summary>
public sealed class ActivityNetwork(AdHost host) : StandInNetwork(host), IFBSdk
{
    bool initialized;

    public void Initialize() => initialized = true;

    public IRewardedAd NewRewardedAd(string placementId, VideoCallbacks callbacks) => NewVideo(callbacks, () =>
    {
        if (FailsToShow || !initialized)
        {
            Report(() => callbacks.ActivityDestroyed?.Invoke());
            return;
        }

        Report(() => callbacks.Opened?.Invoke());
        Play(canBeSkipped: false, _ =>
        {
            callbacks.Closed?.Invoke();
            callbacks.ActivityDestroyed?.Invoke();
            callbacks.Validated?.Invoke(true);
        });
    });

    public IBannerAd NewBanner(string placementId, float heightInPoints, BannerCallbacks callbacks) =>
        new Banner(this, heightInPoints, callbacks, showsWhenLoaded: false);
}
