using Simmer.Game.xls;

namespace Simmer.Tables;

/// <summary>The tunable constants; each comment is the row's name in <see cref="Game.Global"/>.</summary>
public static class GlobalRows
{
    public static IEnumerable<globalData> All(Variant variant) =>
        new[] { Unlocks(), Kitchen(variant), Videos(), Bonuses(), Diamonds(), Orders(), Missions() }
            .SelectMany(rows => rows).OrderBy(row => row.id);

    /// <summary>
    /// In twolv, in the order in which the features open. They stay clear of one another and of the first branch's
    /// renovations, so that no two guides meet; the star takes the first button slot.
    /// </summary>
    static globalData[] Unlocks() =>
    [
        Value(1004, 8), // OfflineUnlockLevel
        Value(2007, 13), // InspirationUnlockLevel
        Value(17, 22), // BadgeUnlockLevel
        Value(4004, 26), // StarUnlockLevel
        Value(4003, 26), // StarExpUnlockLevel
        Value(3001, 30), // FlyingBoxUnlockLevel
        Value(8003, 36), // DiamondUnlockLevel
        Value(5003, 42), // InvestorUnlockLevel
        Value(9001, 48), // StaffUnlockLevel
        Value(13001, 56), // SignInUnlockLevel
        Value(11001, 72), // MissionUnlockLevel
        Value(10001, 82), // OrderUnlockLevel
        Value(12001, 94), // MapUnlockLevel
        Value(7001, 130), // ForcedVideoUnlockLevel
    ];

    static globalData[] Kitchen(Variant variant) =>
    [
        Value(3, (int)Math.Round(Tuning.WaiterSpeed * 100)), // WaiterSpeedPercent
        Value(4, (int)Math.Round(Tuning.CookSpeed * 100)), // CookSpeedPercent
        Value(5, Dishes.Window), // DishWindow
        Value(14, 2000), // TapSpeedUpMs
        Value(15, 200), // TapSpeedUpPercent
        Value(16, 250), // WorkerSpawnGapMs
        Value(21, TutorialGold(variant)), // TutorialGold
        Value(1001, 2), // OfflineMinMinutes
        Value(1002, 240), // OfflineMaxMinutes
        Value(1003, 15), // OfflineIncomePercent
        Value(6001, 3), // LevelUpRewardFactor
        Value(6002, 1), // LevelUpCloseFactor
        Value(6003, 2), // DishExpAfterVideoLimit
        Grid(9003, [1, 0], [2, 0], [3, 1], [4, 2], [5, 3], [6, 5]), // StaffStations
        Value(9005, 60), // ApplicantGapSeconds
    ];

    static globalData[] Videos() =>
    [
        Value(18, 600_000), // BadgeCooldownMs
        Value(19, 10), // BadgesPerDay
        Value(20, 15_000), // BadgeShowMs
        Value(23, 1), // NativeAds
        Value(24, 150), // DailyVideoLimit
        List(4001, 8, 13), // StarExpPerVideo
        Value(4002, 250), // StarExpDailyCap
        Value(5002, 3300), // InvestorCooldownSeconds
        Value(5004, 5), // InvestorUsesPerDay
        Value(7002, 1200), // ForcedVideoIntervalSeconds
        Value(7003, 150), // ForcedVideoPercentAfterWatched
        Value(7004, 100), // ForcedVideoPercentAfterForced
        Value(11010, 2), // RewardVideoFactor
    ];

    static globalData[] Bonuses() =>
    [
        Value(22, 3), // InspirationHandLevel
        Value(2002, 25), // BulbLifeSeconds
        Value(2003, ProgressRows.PointsPerBulb), // PointsPerBulb
        Value(2006, Tuning.DiscountPercent), // DiscountPricePercent
        Value(2008, 2), // DoubleGoldFactor
        Value(3002, 45), // FlyingBoxTime
        Grid(3006, [.. Prizes.Box(withDiamonds: false)]), // FlyingBoxPrizes
        Grid(3007, [.. Prizes.Box(withDiamonds: true)]), // FlyingBoxCashPrizes
        Grid(3008, [3, 120], [10, 180], [30, 240]), // FlyingBoxDelaySteps
    ];

    /// <summary>The percentages are quarters, which keeps every diamond prize a whole number.</summary>
    static globalData[] Diamonds() =>
    [
        Value(8001, 1), // MaxHeadDiamonds
        Value(8004, 25), // HeadDiamondLifeSeconds
        Value(8006, 1), // CashMode
        Grid(8009, [3, 75], [10, 120], [30, 180]), // HeadDiamondDelaySteps
        Grid(8010, [7, 100], [30, 75], [60, 50]), // DiamondPercentByDays
        List(8011, 4000, 6000, 8000), // DailyDiamondTiers
        List(8012, 100, 75, 50, 25), // HeadDiamondPercentByTier
        List(8013, 100, 75, 50, 25), // BoxDiamondPercentByTier
        Value(8015, 0), // CashOutSwitch
    ];

    static globalData[] Orders() =>
    [
        Grid(10002, [1, 50], [2, 40], [3, 10]), // OrderLineCounts
        List(10003, 12301, 12302, 12303, 12304, 12305), // OrderDescriptions
        Value(10004, 360), // OrderRefreshSeconds
        List(10005, 10, 20, 30, 40, 60), // OrderSkipPrices
        Value(10006, 10), // OrdersPerDay
        Grid(10007, [1, 0, 2, 40], [2, 0, 4, 80], [3, 0, 6, 130]), // OrderRewards: lines, -, gold, diamonds
        Value(10008, 2), // OrderVideoFactor
        List(10009, 4, 5, 6, 8), // OrderDishCounts
        List(10010, 10, 90), // OrderCookWeights
        Value(10011, 240), // CourierTurn: towards the camera
    ];

    static globalData[] Missions() =>
    [
        Grid(11002, [1, 25], [2, 60], [3, 100], [4, 150]), // ActivityChests
        Grid(11003, [.. SpecialStaff.HeartPrices]), // HeartsExchangeItems
        List(11004, 30, 60, 1), // ChestAwards: diamonds, seconds of income, hearts
        List(11005, 50, 90, 2),
        List(11006, 80, 120, 3),
        List(11007, 150, 180, 4),
        List(11009, 1800, 10), // HeartsExchangeExtraItem
    ];

    /// <summary>A round sum that covers the tutorial's two purchases.</summary>
    static int TutorialGold(Variant variant)
    {
        var needed = Income.Cost(1, Tuning.StaffPriceFactor, variant).Value
            + Income.Cost(1, Tuning.DeskPriceFactor, variant).Value;
        return (int)Math.Ceiling(needed / 50) * 50;
    }

    static globalData Value(int id, int value) => new() { id = id, value = value };

    static globalData List(int id, params int[] values) => new() { id = id, valuearr = [.. values] };

    static globalData Grid(int id, params List<int>[] rows) => new() { id = id, valuearr2 = [.. rows] };
}
