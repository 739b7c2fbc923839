/*
 * Holds the string keys by which panels and pop-ups are opened. UIPanelManager matches them
 * against panelType in the registry, and RequireInfo throws for a key without a row, so a value
 * must change together with its row. showPopUp also gives the value to the widget as its Name, by
 * which hidePopUp finds it again.
 */
namespace Simmer.Game;

/// <summary>The names of the panels, as the registry "json/ui/ui" lists them.</summary>
public static class UIPanelType
{
    public const string MainPanel = "MainPanel";
    public const string StarPanel = "StarPanel";
    public const string GoldDiamondPanel = "GoldDiamondPanel";
    public const string PopFoodBook = "PopFoodBook";
    public const string PopReset = "PopReset";
    public const string PopHistory = "PopHistory";
    public const string PopDaChu = "PopDaChu";
    public const string ZhuanPan = "ZhuanPan";
    public const string ZhuanPanResult = "ZhuanPanResult";
    public const string ZhuanPanResultRandom = "ZhuanPanResultRandom";
    public const string RestaurantLvUp = "RestaurantLvUp";
    public const string TopBar = "TopBar";
    public const string OfflinePop = "OfflinePop";
    public const string Set = "Set";
    /// <summary>
    /// The value lacks the Pop of the constant's name; lookups go by the value.
    /// </summary>
    public const string InvestorPop = "Investor";
    public const string StarUpPop = "StarUpPop";
    public const string PopUnlockFood = "PopUnlockFood";
    public const string RedBag = "RedBag";
    public const string StaffPanel = "StaffPanel";
    public const string PopExpendPanel = "PopExpendPanel";
    public const string PopNewStaffPanel = "PopNewStaffPanel";
    public const string PopUnlockStaff = "PopUnlockStaff";
    public const string PopOrderCreatePanel = "PopOrderCreatePanel";
    public const string PopOrderCompPanel = "PopOrderCompPanel";
    public const string PopOrderRefreshPanel = "PopOrderRefreshPanel";
    /// <summary>
    /// The reverse case: the value has a Pop that the constant's name lacks.
    /// </summary>
    public const string MissionPanel = "PopMissionPanel";
    public const string PopNormalGetPanel = "PopNormalGetPanel";
    public const string BranchPanel = "BranchPanel";
    public const string SignPanel = "SignPanel";
}
