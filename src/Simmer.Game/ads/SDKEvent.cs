namespace Simmer.Game;

/// <summary>The bus keys of the advertising layer.</summary>
public enum SDKEvent
{
    VideoShow,
    VideoClick,
    VideoSucc,
    VideoComplete,
    VideoRewardVerify,
    VideoFail,
    VideoLoadError,
    VideoCompleteLoad,
    VideoReLoad,
    VideoTimeExpire,
    VideoClose,
    FullScreenVideoClose,
    ExpressLoaded,
    ExpressAdClose,
    BannerLoaded,
    InteractionLoaded,
    RewardVideoLoaded,
    FullScreenLoaded,

    /// <summary>int: the statistics id to report.</summary>
    StatisticEvent,
}
