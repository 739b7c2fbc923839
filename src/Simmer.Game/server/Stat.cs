/*
 * Numbers the events and values that StatisticsManager passes to HttpManager, so that callers name
 * an event instead of writing its id. TaskEvent sends an id with a count to one address,
 * TaskDistribute sends an id with a current value to another, and neither changes or checks the
 * id. Keeping the counts apart therefore rests on the numbers chosen here, and on the range left
 * free above each base at the end.
 */
namespace Simmer.Game;

/// <summary>The ids under which the game server counts what players do.</summary>
public static class Stat
{
    // Start-up
    public const int LoadingStarted = 1011;
    public const int EnteringMainScene = 1031;
    public const int MainSceneStarted = 1041;
    public const int LaunchCount = 2011;
    public const int Heartbeat = 2021;

    // First-start tutorial
    public const int TutorialGiftShown = 1051;
    public const int TutorialGiftTaken = 1061;
    public const int TutorialStaffShown = 1071;
    public const int TutorialStaffDone = 1081;
    public const int TutorialDeskShown = 1091;
    public const int TutorialDeskDone = 1101;
    public const int TutorialSpeedUpShown = 1111;
    public const int TutorialSpeedUpDone = 1121;

    // Feature guides
    public const int RestaurantGuideStarted = 1311;
    public const int RestaurantGuideFinished = 1312;
    public const int StarGuideStarted = 1321;
    public const int StarGuideFinished = 1322;
    /// <summary>
    /// Counted from the bulb step's OnFirstShown, so a step that is dropped while it still waits
    /// leaves no count.
    /// </summary>
    public const int InspirationGuideStarted = 1331;
    /// <summary>
    /// Sent only while the bulb step is on show and BulbPicked is not yet saved; the key is set
    /// first, so a repeated pick stops before it.
    /// </summary>
    public const int InspirationGuideFinished = 1332;
    public const int InspirationFullAtLevel1 = 1341;
    public const int InspirationOpenedAtLevel1 = 1342;
    public const int InspirationFullAtLevel2 = 1343;
    public const int InspirationOpenedAtLevel2 = 1344;
    public const int DiamondGuideStarted = 1351;
    public const int DiamondGuideFinished = 1352;
    public const int CashOutGuideStarted = 1353;
    public const int CashOutGuideFinished = 1354;

    // Unlocks
    public const int FlyingBoxUnlocked = 1401;
    /// <summary>
    /// SendOfflineUnlock sends this only after isOfflineUnlock was cleared, and sets the flag
    /// again. The flag starts as true, so a run in which nothing was locked sends nothing.
    /// </summary>
    public const int OfflineUnlocked = 1402;
    public const int MissionsUnlocked = 1403;
    public const int SignInUnlocked = 1404;
    public const int StaffUnlocked = 1405;
    public const int OrdersUnlocked = 1406;
    public const int BranchMapUnlocked = 1407;

    // Levels, reported as values
    public const int FoodLevel = 2001;
    public const int StaffLevel = 2002;
    public const int DeskLevel = 2003;
    public const int LevelSum = 2004;
    public const int RestaurantLevel = 3062;

    // Things shown and done
    public const int WheelSpun = 3010;
    public const int FlyingBoxShown = 3020;
    public const int UpgradeBadge = 3041;
    public const int OfflineShown = 3051;
    public const int RestaurantLevelUpShown = 3061;
    public const int UnlockShown = 3071;
    public const int HeadDiamondShown = 3081;
    public const int HeadDiamondSwiped = 3082;
    public const int BranchMapOpened = 3091;
    public const int VideoButtonTapped = 3111;
    public const int OrderChanged = 3131;
    public const int OrderCollected = 3132;
    public const int OrderRefreshPaid = 3133;
    public const int TaskCollected = 3141;
    public const int ChestOpened = 3142;
    public const int HeartsExchanged = 3143;
    public const int PopQueueStarted = 3151;
    public const int StaffUnlockFilled = 3161;
    public const int DiamondsSpent = 3162;
    public const int ApplicantShown = 3163;
    public const int ApplicantSwiped = 3164;

    // Rewards taken by video
    public const int InvestorVideo = 4031;
    public const int UpgradeVideo = 4041;
    public const int OfflineDoubled = 4051;
    public const int RestaurantLevelUpVideo = 4061;
    public const int DishUnlockVideo = 4071;
    public const int HeadDiamondTaken = 4081;
    public const int RewardMultiplied = 4141;
    public const int SignInVideo = 4151;
    public const int HireVideo = 4161;
    public const int DutyStationVideo = 4162;

    // Advertising
    public const int NativeAdClicked = 4122;
    public const int VideoSucceeded = 100001;
    /// <summary>
    /// ExpressInfoAdShow counts this on every call and, when it is given a slot, that slot's
    /// showEventId too, so one ad can raise two counts.
    /// </summary>
    public const int NativeAdShown = 100002;
    public const int ForcedVideoShown = 100003;

    // Bases, to which a cash-out tier, a pop-up's ad slot or a reward id is added
    public const int CashOutBase = 3082;
    /// <summary>
    /// Slot 3 gives 8003 here and 9003 on the click base. A slot number must stay below 1000, or
    /// the shown ids run into the clicked ones.
    /// </summary>
    public const int AdSlotShownBase = 8000;
    public const int AdSlotClickedBase = 9000;
    /// <summary>
    /// Reward 5 gives 10005 when drawn and 12005 when taken, so a reward id must stay below 2000.
    /// </summary>
    public const int RewardDrawnBase = 10000;
    public const int RewardTakenBase = 12000;
}
