namespace Simmer.Game;

/// <summary>The game's one way to videos and banners. It lives for the whole run.</summary>
public sealed partial class SDKManager : Component
{
    public readonly Dictionary<AdsID, ISDKManagerInterface> ads = [];

    readonly Subscriptions subscriptions = new();

    IStragety? videoStragety;
    IStragety? bannerStragety;

    /// <summary>Who asked for the latest video, until that has been paid.</summary>
    object? payee;

    public static SDKManager S { get; private set; } = null!;

    public ISDKManagerInterface? wichVideoSDK { get; private set; }
    public ISDKManagerInterface? wichBannerSDK { get; private set; }

    /// <summary>Shows a rewarded video, and chooses the network for the one after it.</summary>
    /// <param name="requester">The only one whom <see cref="TakeReward"/> will answer with yes.</param>
    public void ShowRewardExpressAd(object? requester)
    {
        payee = requester;
        wichVideoSDK?.showRewardAd();
        getNextVideoSDK();
    }

    /// <summary>The same for a bus event, whose payload names the requester.</summary>
    public void ShowExpAd_Reward(EventData e) => ShowRewardExpressAd(e.data);

    /// <summary>Everybody hears of a success; this says yes once, and only to whoever asked for it.</summary>
    public bool TakeReward(object requester)
    {
        if (payee != requester) return false;
        payee = null;
        return true;
    }

    public void hideBanner()
    {
        wichBannerSDK?.hideBanner();
        foreach (var network in ads.Values) network.hideBanner();
        getNextBannerSDK();
    }

    public void HideExpressAd() => hideBanner();

    protected override void OnCreated()
    {
        S = this;
        xls.adsdkData.init();
        Scene.KeepAcrossScenes(Entity);
        subscriptions.On(SDKEvent.VideoComplete, appPauseAdBackLogic);
        subscriptions.On(SDKEvent.VideoShow, VideoStart);
        subscriptions.On(SDKEvent.ExpressAdClose, ReloadExpressAd);
        subscriptions.On(SDKEvent.FullScreenVideoClose, ReloadFullScreenAd);
        subscriptions.On(SDKEvent.RewardVideoLoaded, ShowExpAd_Reward);
        subscriptions.On(SDKEvent.VideoReLoad, ReloadRewardAd);
        subscriptions.On(SDKEvent.VideoCompleteLoad, ReloadRewardAd);
    }

    protected override void OnStart()
    {
        var platform = AdPlatform.Current;
        ads[AdsID.GPADS] = new GPAds(platform.GPIds);
        ads[AdsID.NIMBOADS] = new NimboAds(platform.NimboIds);
        ads[AdsID.FBADS] = Entity.Require<FBAds>();
        Entity.Require<FBAds>().init(platform.FBIds);

        videoStragety = new ConfigStragety(ads, AdvType.Video);
        bannerStragety = new ConfigStragety(ads, AdvType.Banner);
        getNextVideoSDK();
        getNextBannerSDK();
        activity = platform.Activity;
        StartLoadVideo();
    }

    protected override void OnDestroyed() => subscriptions.Clear();

    void getNextVideoSDK() => wichVideoSDK = videoStragety?.GetSDK();

    void getNextBannerSDK() => wichBannerSDK = bannerStragety?.GetSDK();
}
