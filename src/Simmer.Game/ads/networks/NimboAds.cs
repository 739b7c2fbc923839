/*
 * Shows rewarded videos and a banner from named placements of one SDK, which is asked each time
 * whether a placement is ready. The constructor registers OnFinished as the listener, loads both
 * placements and announces the banner's height. A video ends in OnFinished, which raises the event
 * for a skipped or finished one and loads the next.
 */
namespace Simmer.Game;

/// <summary>The network of named placements, which says in one result how a video ended.</summary>
public sealed class NimboAds : ISDKManagerInterface
{
    const float BannerPoints = 50;

    readonly INimboSdk sdk = AdPlatform.Current.Nimbo;
    readonly string placementID;
    readonly string adUnitId;
    readonly double bannerCoef;
    bool isShowBanner;

    public NimboAds(AdIds ids)
    {
        (placementID, adUnitId) = (ids.Video, ids.Banner);
        sdk.Initialize(ids.Game, testMode: false, perPlacementLoad: true, OnFinished);
        sdk.BannerPosition = AdPosition.Bottom;
        createAndLoadRewardedAd();
        loadBanner();

        // Computed rather than measured, so the height is known before a banner loads: at 320 dpi,
        // 50 points are 100 pixels, or 0.05 of a screen 2000 high.
        var coef = AdPlatform.Current.ShareOfScreen(BannerPoints);
        IDebug.Log(coef, AdPlatform.Current.Dpi, coef * Screen.Height, Screen.Height);
        SDKManager.S.acceptXXLHeightFromAndroid($"{coef}");
        bannerCoef = coef;
    }

    public void createAndLoadRewardedAd() => sdk.Load(placementID);

    public void showRewardAd()
    {
        if (IsRewardedAdLoad()) sdk.Show(placementID);
        else createAndLoadRewardedAd();
    }

    public void loadBanner() => sdk.Load(adUnitId);

    public void showBanner()
    {
        SDKManager.S.acceptXXLHeightFromAndroid($"{bannerCoef}");
        if (!sdk.IsReady(adUnitId))
        {
            // Loading does not show the banner; a later showBanner call has to.
            loadBanner();
            return;
        }

        IDebug.Log("NimboAds showBanner");
        sdk.ShowBanner(adUnitId);
        isShowBanner = true;
    }

    public void hideBanner()
    {
        IDebug.Log("NimboAds hideBanner", isShowBanner);
        if (isShowBanner) sdk.HideBanner();
        isShowBanner = false;
    }

    public double getBannerCoef() => bannerCoef;

    public string getSDKName() => "NimboADS";

    public bool IsRewardedAdLoad() => sdk.IsReady(placementID);

    void OnFinished(string placement, ShowResult result)
    {
        if (result == ShowResult.Failed) Log.Warning("The ad did not finish due to an error.");
        else if (result == ShowResult.Skipped) Eee.Invoke(SDKEvent.VideoFail);
        else if (result == ShowResult.Finished) Eee.Invoke(SDKEvent.VideoSucc);
        // Runs after each result, so that the next showRewardAd can find a video ready.
        createAndLoadRewardedAd();
    }
}
