namespace Simmer.Game;

/// <summary>One ad network, which keeps a rewarded video loaded and reports how it ended on the bus.</summary>
public interface ISDKManagerInterface
{
    void createAndLoadRewardedAd();

    /// <summary>Without a loaded video this only starts a load, and reports nothing.</summary>
    void showRewardAd();

    void showBanner();

    void hideBanner();

    /// <summary>The banner's height as a share of the screen's.</summary>
    double getBannerCoef();

    string getSDKName();

    bool IsRewardedAdLoad();

    void LoadRewardedAd() => createAndLoadRewardedAd();
}
