namespace Simmer.Game;

/// <summary>The network behind <see cref="FBAds"/>. It calls back on the main thread.</summary>
public interface IFBSdk
{
    void Initialize();

    IRewardedAd NewRewardedAd(string placementId, VideoCallbacks callbacks);

    IBannerAd NewBanner(string placementId, float heightInPoints, BannerCallbacks callbacks);
}
