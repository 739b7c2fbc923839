namespace Simmer.Game;

// The host application's own ad manager would serve these. The game never obtains it, so they do nothing and answer
// nothing; they mark the places where its full-screen videos and banners belong.
public sealed partial class SDKManager
{
    /// <summary>Calls a method of the host's ad manager, by its name and with the activity.</summary>
    public Func<string, object?, string>? msdkManager;

    public string? getAdvId() => AskHost(nameof(getAdvId));

    public string? getInstallName() => AskHost(nameof(getInstallName));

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

    string? AskHost(string method)
    {
        if (msdkManager is null) return null;

        var answer = msdkManager(method, activity);
        IDebug.Log($"{method}========", answer);
        Eee.Invoke(UIEvent.show_log, $"{method}:{answer}");
        return answer;
    }

    void ReloadFullScreenAd(EventData e) => LoadExpAd_FullScreenVideo();

    void ReloadRewardAd(EventData e) => LoadExpAd_Reward();
}
