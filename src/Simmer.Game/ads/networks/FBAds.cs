/*
 * Runs one rewarded video and one banner through the sdk, and turns its callbacks into state and
 * bus events. SDKManager calls init from its OnStart, which stores the ids and begins the first
 * load, so no load or banner request should come before it. OnVideoLoaded then sets isLoaded,
 * showRewardAd uses it up, and OnVideoClosed raises VideoSucc and loads the next video. A banner
 * is built by showBanner, appears when OnBannerLoaded fires, and is placed again by OnUpdate after
 * a turn of the screen until hideBanner drops it.
 */
namespace Simmer.Game;

/// <summary>The network whose every close counts as a success.</summary>
public sealed class FBAds : Component, ISDKManagerInterface
{
    const float BannerPoints = 250;
    const float CustomBannerY = 100;

    string placementID = "";
    string adUnitId = "";
    IRewardedAd? rewardedVideoAd;
    bool isLoaded;
    /// <summary>
    /// Lets OnActivityDestroyed tell a normal close from an activity that ended without one; a
    /// finished load resets it.
    /// </summary>
    bool didClose;
    IBannerAd? adView;
    AdPosition currentAdViewPosition;
    ScreenOrientation currentScreenOrientation;
    bool isBannerShow;

    static IFBSdk sdk => AdPlatform.Current.FB;

    public void init(AdIds ids)
    {
        (placementID, adUnitId) = (ids.Video, ids.Banner);
        createAndLoadRewardedAd();
    }

    public void createAndLoadRewardedAd()
    {
        rewardedVideoAd?.Dispose();
        IDebug.Log("create fb video xxxxxx11111");
        rewardedVideoAd = sdk.NewRewardedAd(placementID, new()
        {
            Loaded = OnVideoLoaded,
            FailedToLoad = error => IDebug.Log("RewardedVideo ad failed to load with error: " + error),
            Opened = () => IDebug.Log("RewardedVideo ad logged impression."),
            Clicked = () => IDebug.Log("RewardedVideo ad clicked."),
            Validated = OnValidated,
            Closed = OnVideoClosed,
            ActivityDestroyed = OnActivityDestroyed,
        });
        // Cleared before Load, so that a Loaded callback raised during that call is not
        // overwritten.
        isLoaded = false;
        rewardedVideoAd.Load();
        IDebug.Log("create fb video xxxxxx22222");
    }

    public void showRewardAd()
    {
        IDebug.Log("FB showRewardAd XXXXXXX111");
        if (!isLoaded)
        {
            // A load still under way is disposed and begun anew here, and no video follows by
            // itself once it finishes.
            createAndLoadRewardedAd();
            return;
        }

        IDebug.Log("FB showRewardAd XXXXXXX222");
        rewardedVideoAd?.Show();
        isLoaded = false;
    }

    public void showBanner()
    {
        IDebug.Log("fb showBanner xxxxxxxxxx11111111");
        adView?.Dispose();
        var coef = AdPlatform.Current.ShareOfScreen(BannerPoints);
        IDebug.Log("fb ads coef ", coef, AdPlatform.Current.Dpi, Screen.Height);
        // The banner's share of the screen becomes xxlHeight, from which GetxxlHeightTopY places a
        // pop-up's close button.
        SDKManager.S.acceptXXLHeightFromAndroid($"{coef}");
        adView = sdk.NewBanner(adUnitId, BannerPoints, new()
        {
            Loaded = OnBannerLoaded,
            FailedToLoad = error => IDebug.Log("fb showBanner AdViewDidFailWithError " + error),
            Impression = () => IDebug.Log("fb showBanner AdViewWillLogImpression "),
            Clicked = () => IDebug.Log("fb showBanner AdViewDidClick"),
        });
        (isBannerShow, currentAdViewPosition) = (true, AdPosition.Bottom);
        adView.Load();
        IDebug.Log("fb showBanner xxxxxxxxxx99999");
    }

    public void hideBanner()
    {
        IDebug.Log("fb hideBanner xxxxxxxxxx11111");
        // SDKManager.hideBanner calls the chosen network and then each registered one, so a second
        // call in a row must do nothing.
        if (!isBannerShow) return;
        adView?.Dispose();
        (adView, isBannerShow) = (null, false);
        IDebug.Log("fb hideBanner xxxxxxxxxx44444");
    }

    public void SetAdViewPosition(AdPosition position)
    {
        // An undefined position leaves the banner where it is but is still stored, and
        // ChangePosition then goes on to Custom.
        if (Enum.IsDefined(position)) adView?.Show(position, CustomBannerY);
        currentAdViewPosition = position;
    }

    /// <summary>
    /// Cycles from Bottom to Custom, to Top and back to Bottom.
    /// </summary>
    public void ChangePosition() => SetAdViewPosition(currentAdViewPosition switch
    {
        AdPosition.Custom => AdPosition.Top,
        AdPosition.Top => AdPosition.Bottom,
        _ => AdPosition.Custom,
    });

    public double getBannerCoef() => 0.35;

    public string getSDKName() => "FBADS";

    public bool IsRewardedAdLoad() => isLoaded;

    protected override void OnCreated() => sdk.Initialize();

    protected override void OnUpdate()
    {
        // Without a banner the orientation is not recorded, so a turn made meanwhile is caught
        // once a banner exists.
        if (adView is null || currentScreenOrientation == Screen.Orientation) return;
        currentScreenOrientation = Screen.Orientation;
        SetAdViewPosition(currentAdViewPosition);
    }

    void OnVideoLoaded()
    {
        IDebug.Log("RewardedVideo ad loaded.");
        (isLoaded, didClose) = (true, false);
    }

    void OnValidated(bool validated)
    {
        IDebug.Log(validated
            ? "Rewarded video ad validated by server"
            : "Rewarded video ad not validated, or no response from server");
        if (validated) createAndLoadRewardedAd();
    }

    void OnVideoClosed()
    {
        IDebug.Log("Rewarded video ad did close.");
        didClose = true;
        rewardedVideoAd?.Dispose();
        Eee.Invoke(SDKEvent.VideoSucc);
        createAndLoadRewardedAd();
    }

    void OnActivityDestroyed()
    {
        if (didClose) return;
        IDebug.Log("Rewarded video activity destroyed without being closed first.");
        IDebug.Log("Game should resume. User should not get a reward.");
    }

    void OnBannerLoaded()
    {
        IDebug.Log("fb showBanner AdViewDidLoad");
        adView?.Show(AdPosition.Bottom);
    }
}
