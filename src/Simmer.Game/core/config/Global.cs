using Simmer.Game.xls;

namespace Simmer.Game;

/// <summary>The rows of <see cref="globalData"/> by name; every "UnlockLevel" is measured in twolv.</summary>
public static class Global
{
    // Kitchen
    public static int WaiterSpeedPercent => Row(3).value;
    public static int CookSpeedPercent => Row(4).value;

    /// <summary>How many dishes below the newest one the cooks still make.</summary>
    public static int DishWindow => Row(5).value;
    public static int TapSpeedUpMs => Row(14).value;
    public static int TapSpeedUpPercent => Row(15).value;
    public static int WorkerSpawnGapMs => Row(16).value;
    public static int TutorialGold => Row(21).value;

    // Ads
    public static int BadgeUnlockLevel => Row(17).value;
    public static int BadgeCooldownMs => Row(18).value;
    public static int BadgesPerDay => Row(19).value;
    public static int BadgeShowMs => Row(20).value;

    /// <summary>Native ads are shown when above 0.</summary>
    public static int NativeAds => Row(23).value;

    /// <summary>Videos a day after which bulbs, experience, diamonds and the flying box dry up.</summary>
    public static int DailyVideoLimit => Row(24).value;
    public static int ForcedVideoUnlockLevel => Row(7001).value;
    public static int ForcedVideoIntervalSeconds => Row(7002).value;
    public static int ForcedVideoPercentAfterWatched => Row(7003).value;
    public static int ForcedVideoPercentAfterForced => Row(7004).value;
    public static int RewardVideoFactor => Row(11010).value;

    // Offline earnings
    public static int OfflineMinMinutes => Row(1001).value;
    public static int OfflineMaxMinutes => Row(1002).value;
    public static int OfflineIncomePercent => Row(1003).value;
    public static int OfflineUnlockLevel => Row(1004).value;

    // Inspiration and buffs

    /// <summary>The inspiration level from which no hand points at the full bar.</summary>
    public static int InspirationHandLevel => Row(22).value;
    public static int BulbLifeSeconds => Row(2002).value;
    public static int PointsPerBulb => Row(2003).value;
    public static int DiscountPricePercent => Row(2006).value;
    public static int InspirationUnlockLevel => Row(2007).value;
    public static int DoubleGoldFactor => Row(2008).value;

    // Flying box
    public static int FlyingBoxUnlockLevel => Row(3001).value;
    public static int FlyingBoxTime => Row(3002).value;
    public static List<List<int>> FlyingBoxPrizes => Row(3006).valuearr2;
    public static List<List<int>> FlyingBoxCashPrizes => Row(3007).valuearr2;
    public static List<List<int>> FlyingBoxDelaySteps => Row(3008).valuearr2;

    // Stars

    /// <summary>[lowest, highest) star experience for one video.</summary>
    public static List<int> StarExpPerVideo => Row(4001).valuearr;
    public static int StarExpDailyCap => Row(4002).value;
    public static int StarExpUnlockLevel => Row(4003).value;
    public static int StarUnlockLevel => Row(4004).value;

    // Investor
    public static int InvestorCooldownSeconds => Row(5002).value;
    public static int InvestorUnlockLevel => Row(5003).value;
    public static int InvestorUsesPerDay => Row(5004).value;

    // Restaurant level
    public static int LevelUpRewardFactor => Row(6001).value;
    public static int LevelUpCloseFactor => Row(6002).value;
    public static int DishExpAfterVideoLimit => Row(6003).value;

    // Diamonds
    public static int MaxHeadDiamonds => Row(8001).value;
    public static int DiamondUnlockLevel => Row(8003).value;
    public static int HeadDiamondLifeSeconds => Row(8004).value;

    /// <summary>Diamonds are on when 1.</summary>
    public static int CashMode => Row(8006).value;
    public static List<List<int>> HeadDiamondDelaySteps => Row(8009).valuearr2;
    public static List<List<int>> DiamondPercentByDays => Row(8010).valuearr2;
    public static List<int> DailyDiamondTiers => Row(8011).valuearr;
    public static List<int> HeadDiamondPercentByTier => Row(8012).valuearr;
    public static List<int> BoxDiamondPercentByTier => Row(8013).valuearr;

    /// <summary>The cash-out panel is shown when 1; the remote switch sets it at every start.</summary>
    public static int CashOutSwitch
    {
        get => Row(8015).value;
        set => Row(8015).value = value;
    }

    // Special staff
    public static int StaffUnlockLevel => Row(9001).value;
    public static List<List<int>> StaffStations => Row(9003).valuearr2;
    public static int ApplicantGapSeconds => Row(9005).value;

    // Orders
    public static int OrderUnlockLevel => Row(10001).value;

    /// <summary>[number of lines, weight] rows.</summary>
    public static List<List<int>> OrderLineCounts => Row(10002).valuearr2;
    public static List<int> OrderDescriptions => Row(10003).valuearr;
    public static int OrderRefreshSeconds => Row(10004).value;
    public static List<int> OrderSkipPrices => Row(10005).valuearr;
    public static int OrdersPerDay => Row(10006).value;
    public static List<List<int>> OrderRewards => Row(10007).valuearr2;
    public static int OrderVideoFactor => Row(10008).value;
    public static List<int> OrderDishCounts => Row(10009).valuearr;

    /// <summary>[weight of unhired cooks, weight of hired cooks].</summary>
    public static List<int> OrderCookWeights => Row(10010).valuearr;
    public static int CourierTurn => Row(10011).value;

    // Missions
    public static int MissionUnlockLevel => Row(11001).value;
    public static List<List<int>> ActivityChests => Row(11002).valuearr2;
    public static List<List<int>> HeartsExchangeItems => Row(11003).valuearr2;
    public static List<int> HeartsExchangeExtraItem => Row(11009).valuearr;

    // Map and sign-in
    public static int MapUnlockLevel => Row(12001).value;
    public static int SignInUnlockLevel => Row(13001).value;

    /// <summary>The awards of an activity chest, counted from 1.</summary>
    public static List<int> ChestAwards(int chest) => Row(11003 + chest).valuearr;

    static globalData Row(int id) =>
        globalData.getItem(id) ?? throw new KeyNotFoundException($"The global table has no row {id}.");
}
