namespace Simmer.Game;

// The host application's own ad manager would serve these. The game never obtains it, so they do nothing and answer
// nothing; they mark the places where its full-screen videos and banners belong.
public sealed partial class SDKManager
{
    public string? getAdvId() => null;

    public string? getInstallName() => null;

    public void ShowExpAd_FullScreen(EventData e = default) => ShowFullScreenVideoExpAd();

    public void ShowExpAd_Banner(EventData e = default) => ShowBannerExpressAd();

    public void LoadExpAd_FullScreenVideo() { }

    public void ShowFullScreenVideoExpAd() { }

    public void LoadExpAd_Banner() { }

    public void ShowBannerExpressAd() { }

    public void LoadExpAd_Reward() { }

    public void showBanner() { }

    public void DisposeAds() { }

    public void oldUser() { }

    void ReloadFullScreenAd(EventData e) => LoadExpAd_FullScreenVideo();

    void ReloadRewardAd(EventData e) => LoadExpAd_Reward();
}
