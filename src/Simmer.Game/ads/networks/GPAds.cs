/*
 * Plays rewarded videos and shows a banner through one ad SDK, and reports how a video ended as a
 * game event. The SDK calls back on its own thread, so the callbacks registered here post their
 * work to the main thread, where the handlers run. A video goes from createAndLoadRewardedAd
 * through showRewardAd to the reward and close handlers, and closing starts the next load. The
 * banner is created on show and disposed on hide.
 */
namespace Simmer.Game;

/// <summary>The network that tells a reward apart from a close, and does so on its own thread.</summary>
public sealed class GPAds : ISDKManagerInterface
{
    readonly IGPSdk sdk = AdPlatform.Current.GP;
    readonly string placementID;
    readonly string adUnitId;
    IRewardedAd? rewardedAd;
    IBannerAd? bannerView;
    double bannerCoef;
    bool isBannerShow;
    bool success;
    bool isLoaded;

    public GPAds(AdIds ids)
    {
        (placementID, adUnitId) = (ids.Video, ids.Banner);
        sdk.Initialize(status => MainThread.Post(() => IDebug.Log("GPInit.... ", status)));
        createAndLoadRewardedAd();
    }

    public void createAndLoadRewardedAd()
    {
        rewardedAd = sdk.NewRewardedAd(placementID, new()
        {
            Loaded = OnMainThread(HandleRewardedAdLoaded),
            FailedToLoad = message => MainThread.Post(() => HandleRewardedAdFailedToLoad(message)),
            Opened = Note("HandleRewardedAdOpening event received"),
            FailedToShow = NoteWithMessage("HandleRewardedAdFailedToShow event received with message: "),
            EarnedReward = (amount, kind) => MainThread.Post(() => HandleUserEarnedReward(amount, kind)),
            Closed = OnMainThread(HandleRewardedAdClosed),
        });
        // Cleared before Load, so that the Loaded callback of the new ad has the last word.
        isLoaded = false;
        rewardedAd.Load();
    }

    public void showRewardAd()
    {
        if (rewardedAd is { IsLoaded: true })
        {
            rewardedAd.Show();
            return;
        }

        IDebug.LogRoutineError("GPAds showRewardAd not loaded");
        // This only starts a load: the video does not play by itself once it arrives, so the
        // caller has to ask again.
        createAndLoadRewardedAd();
    }

    public void showBanner()
    {
        // A second banner would overwrite the reference to the first, which hideBanner could then
        // no longer dispose.
        if (isBannerShow) return;
        bannerView = sdk.NewBanner(adUnitId, new()
        {
            Loaded = OnMainThread(HandleAdLoaded),
            FailedToLoad = NoteWithMessage("HandleFailedToReceiveAd event received with message: "),
            Clicked = Note("HandleAdOpened event received"),
            Closed = Note("HandleAdClosed event received"),
            LeavingApplication = Note("HandleAdLeavingApplication event received"),
        });
        isBannerShow = true;
        bannerView.Load();
    }

    public void hideBanner()
    {
        if (!isBannerShow) return;
        bannerView?.Dispose();
        isBannerShow = false;
    }

    public double getBannerCoef() => bannerCoef;

    public string getSDKName() => "GPADS";

    public bool IsRewardedAdLoad() => isLoaded;

    static Action OnMainThread(Action handler) => () => MainThread.Post(handler);

    static Action Note(string text) => OnMainThread(() => IDebug.Log(text));

    /// <summary>
    /// Note only builds the action; the trailing parentheses run it, which posts the log line to
    /// the main thread.
    /// </summary>
    static Action<string> NoteWithMessage(string text) => message => Note(text + message)();

    static void HandleRewardedAdFailedToLoad(string message)
    {
        IDebug.Log("HandleRewardedAdFailedToLoad event received with message: " + message);
        IDebug.Log(message);
        IDebug.Log("HandleRewardedAdFailedToLoad event received with messagexxxx: " + message);
    }

    void HandleRewardedAdLoaded()
    {
        IDebug.Log("HandleRewardedAdLoaded event received");
        isLoaded = true;
    }

    void HandleUserEarnedReward(int amount, string kind)
    {
        IDebug.Log($"HandleRewardedAdRewarded event received for {amount} {kind}");
        IDebug.Log($"gpads second {amount} {kind}");
        success = true;
    }

    void HandleRewardedAdClosed()
    {
        IDebug.Log("HandleRewardedAdClosed event received " + placementID);
        // The reward has to be handled before the close, since success alone decides the event. It
        // is cleared afterwards so that the next video starts unrewarded.
        Eee.Invoke(success ? SDKEvent.VideoSucc : SDKEvent.VideoFail);
        success = false;
        createAndLoadRewardedAd();
        IDebug.Log("gpads first " + placementID);
    }

    void HandleAdLoaded()
    {
        var size = bannerView!.PixelSize;
        IDebug.Log("HandleAdLoaded event received");
        IDebug.Log($"Ad Height: {size.Y}, width: {size.X}");
        // A banner 150 pixels high on a screen of 1500 gives 0.1; until a first banner has loaded
        // the value is 0.
        bannerCoef = (double)size.Y / Screen.Height;
        SDKManager.S.acceptXXLHeightFromAndroid($"{bannerCoef}");
    }
}
