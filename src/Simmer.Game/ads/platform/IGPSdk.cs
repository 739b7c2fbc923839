namespace Simmer.Game;

/// <summary>The network behind <see cref="GPAds"/>. It calls back on a thread of its own.</summary>
public interface IGPSdk
{
    void Initialize(Action<string> completed);

    IRewardedAd NewRewardedAd(string adUnitId, VideoCallbacks callbacks);

    /// <summary>A large banner, which shows itself at the bottom once it is loaded.</summary>
    IBannerAd NewBanner(string adUnitId, BannerCallbacks callbacks);
}
