/*
 * Names rows of the language table so that code can ask for a text by constant. A constant goes to
 * LangManager.getStringById, which looks the row up through xls.langData.getItem and takes the
 * column of the build's language. Nothing at compile time ties a number to the table, so an id
 * without a row shows up only at run time, as an empty text and a logged error. Groups follow the
 * place of use and not the number, and the class is partial, so search the whole class for a
 * number before adding it.
 */
namespace Simmer.Game;

/// <summary>The ids of the texts that the code shows; the wording is in the language table.</summary>
public static partial class TextId
{
    // Main screen
    public const int UpgradeFood = 101;
    /// <summary>
    /// A const is copied into the code that uses it when that code is compiled, so an assembly
    /// built against an old number keeps asking for the old row until it is rebuilt.
    /// </summary>
    public const int Level = 102;
    public const int UpgradeStaff = 103;
    public const int UpgradeDesk = 104;
    public const int Inspiration = 105;
    /// <summary>
    /// The numbers between Inspiration and this one are partly used elsewhere: 107 and 108 belong
    /// to the new dish and 109 is StaffJoined.
    /// </summary>
    public const int PerSecond = 110;
    public const int BadgeFree = 111;
    public const int MaxLevel = 112;
    public const int IncomePrefix = 127;
    public const int DiamondsNotAdded = 128;
    /// <summary>
    /// One run of numbers is split over several groups: 127, 128 and 138 are here, 129 to 131 are
    /// the contact texts, 135 to 137 the email texts and 139 to 141 the loading screen.
    /// </summary>
    public const int Loading = 138;

    // Loading screen
    public const int WaitingForServer = 139;
    public const int ServerUnreachable = 140;
    public const int SignInRefused = 141;

    // Rewards
    public const int RewardAmount = 4003;
    /// <summary>
    /// This id lies among the investor's 6001 to 6007, just as RewardAmount (4003) lies among the
    /// restaurant level's, so a change to either block of rows also reaches the rewards.
    /// </summary>
    public const int PlusAmount = 6002;
    public const int ProgressDone = 10021;
    /// <summary>
    /// Fills the gap between MissionExchange (12006) and TaskClaimed (12008); the mission rows
    /// cannot be renumbered without it.
    /// </summary>
    public const int Claim = 12007;
    public const int RewardTitle = 12009;
    public const int ClaimPlain = 12010;
    public const int ClaimDouble = 12011;

    // New dish
    public const int NewDishTitle = 107;
    public const int NewDishValue = 108;
    /// <summary>
    /// Unlike 107 and 108 above, this row sits among the special staff texts, between
    /// WaiterLevelLine (10020) and StaffLockedLine (10024).
    /// </summary>
    public const int NewDishFactor = 10023;

    // Settings and history
    public const int ContactName = 129;
    public const int ContactCopy = 130;
    public const int ContactAddress = 131;
    public const int HistoryFirstRating = 1018;
    public const int HistoryIndex = 1021;
    public const int SettingsTitle = 8001;

    // Kitchen stars
    public const int StarTitle = 1035;
    public const int StarNext = 1036;
    public const int StarBonusLabel = 1037;
    public const int StarBonus = 1038;
    public const int LevelUp = 1039;
    public const int StarHint = 1040;

    // Restaurant level
    public const int RestaurantTitle = 4001;
    /// <summary>
    /// The same number can mean something else in the global table, which has ids of its own: there
    /// Global reads row 4002 as StarExpDailyCap. Never pass a constant from here to globalData.
    /// </summary>
    public const int RestaurantLevelReached = 4002;
    public const int VideoLoading = 4004;
    public const int RestaurantFreeGold = 4005;
    public const int RestaurantVideoGold = 4006;
    public const int RestaurantFreeDiamonds = 4007;
    public const int RestaurantVideoDiamonds = 4008;

    // Offline earnings
    public const int OfflineTitle = 5001;
    public const int OfflineTime = 5002;
    public const int OfflineGold = 5003;
    public const int OfflineTriple = 5004;

    // Investor
    public const int InvestorTitle = 6001;
    public const int InvestorCooldown = 6003;
    public const int InvestorReady = 6004;
    public const int InvestorAccept = 6005;
    public const int InvestorDoneToday = 6007;

    // Special staff
    public const int StaffJoined = 109;
    public const int HireFree = 7341;
    public const int StaffChefsTab = 10004;
    public const int StaffWaitersTab = 10005;
    public const int StaffHint = 10006;
    public const int StaffOnDuty = 10007;
    public const int StaffExtend = 10008;
    public const int StaffExtendProgress = 10009;
    public const int StaffLevelUp = 10010;
    public const int NewWaiterTitle = 10011;
    public const int StaffGoodAt = 10012;
    public const int HireByVideo = 10013;
    public const int NewChefTitle = 10014;
    public const int WaiterGoodAt = 10015;
    public const int ChefBonusLabel = 10016;
    public const int WaiterBonusLabel = 10017;
    public const int ChefLevelLine = 10019;
    public const int WaiterLevelLine = 10020;
    public const int StaffLockedLine = 10024;
    public const int StationsFullHint = 10025;
    public const int StationsFullTitle = 10026;

    // Branch map
    public const int BranchIncomeLabel = 1027;
    public const int BranchTitle = 11001;
    public const int BranchPriceLabel = 11002;
    public const int BranchBuy = 11003;
    public const int BranchNotEnoughGold = 11004;
    public const int BranchBuyPreviousFirst = 11005;
    public const int BranchVisit = 11006;
    public const int BranchIncome = 11007;
    public const int BranchComingSoon = 11008;

    // Missions
    public const int TaskNotDone = 12001;
    public const int ChestNeedsPoints = 12002;
    public const int NotEnoughHearts = 12003;
    public const int MissionTitle = 12004;
    public const int MissionActivity = 12005;
    public const int MissionExchange = 12006;
    public const int TaskClaimed = 12008;
    /// <summary>
    /// Stands apart from the other mission ids, which end at 12008 in this group.
    /// </summary>
    public const int ChestAlreadyOpened = 12114;

    // Orders
    public const int OrderTitle = 13101;
    public const int OrderDrop = 13102;
    public const int OrderCooksLabel = 13103;
    public const int OrderRewardLabel = 13104;
    public const int OrderDouble = 13203;
    public const int OrderWaitHint = 13204;
    public const int OrderCountdown = 13205;
    public const int OrderSkipCostLabel = 13206;
    public const int OrderSkipWait = 13207;

    // Sign-in
    public const int SignInClaim = 14001;
    public const int SignInDay = 14002;
    public const int SignInTomorrow = 14003;
    public const int SignInLater = 14004;
    public const int SignInClaimed = 14009;

    // Cash-out
    public const int EmailTitle = 135;
    public const int EmailPlaceholder = 136;
    public const int EmailInvalid = 137;
    public const int CashOutRecorded = 9001;
    public const int Ok = 9002;
    public const int Back = 9003;
    public const int MyDiamonds = 9004;
    public const int CashOutTitle = 9005;
    public const int CashOutMethod = 9006;
    public const int CashOutByEmail = 9007;
    public const int CashOutGuest = 9008;
    /// <summary>
    /// No constant here names 9009, so the cash-out ids cannot be walked as an unbroken range.
    /// </summary>
    public const int CashOutMethodClosed = 9010;
    public const int CashOutOtherMethod = 9011;
    public const int CashOutChooseAmount = 9012;
    public const int Money = 9013;
    public const int CashOutTierPrice = 9014;
    public const int CashOutNotesTitle = 9015;
    public const int CashOutNotes = 9016;
    public const int CashOutSend = 9017;
    public const int CashOutWorth = 9026;
    public const int NotEnoughDiamonds = 9027;

    // Notices about the save
    public const int SaveRestored = 407010;
    public const int SaveLost = 407011;
    public const int SaveUnwritable = 407012;
    public const int SaveMissingCopyLost = 407013;
    public const int DiskFull = 407014;
    /// <summary>
    /// A notice needed before a run has loaded the texts must be read with
    /// LangManager.getStringBeforeRun. That method throws KeyNotFoundException for a missing id,
    /// where getStringById would log it and return an empty text.
    /// </summary>
    public const int DataFolderUnwritable = 407015;
    public const int DataFolderInUse = 407016;
    public const int NoOpenGl = 407017;
    public const int NoDisplay = 407018;
    /// <summary>
    /// Belongs in meaning beside SaveMissingCopyLost (407013), but its number comes after the
    /// display notices.
    /// </summary>
    public const int SaveMissingRestored = 407019;

    // Notices about the server's store
    public const int ServerStoreRestored = 407020;
    public const int ServerStoreLost = 407021;
    public const int ServerStoreMissing = 407022;
    public const int ServerWontStart = 407023;
    public const int LibraryMissing = 407024;
    public const int LibraryByPlay = 407025;
    /// <summary>
    /// The save and server notices together fill 407010 to 407026 without a gap, so a further
    /// notice cannot be slotted in beside a related one without renumbering.
    /// </summary>
    public const int LibraryByPackage = 407026;

    // Prize wheel
    public const int WheelSpin = 3001;
    public const int WheelTitle = 3035;

    // Tutorial
    public const int GuideName = 300001;
    public const int GuideWelcome = 7001;
    public const int GuideUpgradeStaff = 7002;
    public const int GuideUpgradeDesk = 7003;
    public const int GuideTapToHurry = 7004;
    public const int GuideRestaurantLevel = 7101;
    public const int GuideStar = 7104;
    public const int GuideInspiration = 7105;
    public const int GuideTapToContinue = 7201;
    /// <summary>
    /// From here the tens separate the subjects: 730x for diamonds and cash-out, 731x for staff,
    /// 732x for the branch and 733x for orders. HireFree (7341) comes next in number but is listed
    /// with the special staff.
    /// </summary>
    public const int GuideDiamond = 7301;
    public const int GuideCashOut = 7302;
    public const int GuideApplicant = 7311;
    public const int GuideStaffButton = 7312;
    public const int GuidePutOnDuty = 7313;
    public const int GuideBranch = 7321;
    public const int GuideBranchAffordable = 7322;
    public const int GuideOrderDishes = 7331;
    public const int GuideOrderCooks = 7332;
    public const int GuideCourier = 7333;
}
