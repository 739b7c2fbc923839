namespace Simmer.Game;

/// <summary>The actions that daily tasks count; the task table holds these numbers.</summary>
public enum TaskType
{
    LoginCnt = 1,
    UpdateRestaurantCnt,
    UpdatePriceCnt,
    UpdateEmployeeCnt,
    UpdateDevicesCnt,
    CollectSpriteCnt,
    SpriteLotteryCnt,
    RandomEventVideoCnt,
    VideoSuccCnt,
    InvestorCnt,
    CompleteOrder,
    MakeFood,
    GetOffline,
}
