/*
 * Builds the map each time InitView runs: it works out how many pages to show, sizes the scroll
 * content and places the pages, while the scrolling half of the class moves the view. Clicks on a
 * branch arrive over the event bus; BranchSwitch announces a change of branch and then closes the
 * map. InitEvent and RemoveEvent must mirror each other, since one takes hold of touch input, the
 * button and the subscriptions and the other gives them back.
 */
namespace Simmer.Game;

/// <summary>The map: a road of pages, from the first branch at the bottom to the last at the top.</summary>
public sealed partial class BranchPanel : BasicPanel
{
    public required Text title, lbOutput;
    public required ScrollView bigItems;
    public required Button btnclose;

    readonly Subscriptions subscriptions = new();

    /// <summary>The branch whose kitchen stands behind the map.</summary>
    int preBrunchId;

    /// <summary>The page of the last branch owned, as far as the table fills a page beyond it.</summary>
    public static int curMaxBigId { get; private set; }

    public static string IncomeText(BigInteger perSecond) =>
        LangManager.getStringById(TextId.BranchIncome, StringUtil.getValidString(perSecond));

    /// <summary>Ends the guides that lead to the map.</summary>
    public static void EndGuides()
    {
        if (GuildManager.S.isMoneyBranchGuide()) GuildManager.S.EndGuide_BranchMoney(hideenter: true, endShow: true);
        GuildManager.S.EndGuide_Branch(hideenter: true, endShow: true);
    }

    protected override void InitEvent()
    {
        Touch.MultiTouchEnabled = false;
        btnclose.Clicked += ClickClose;
        subscriptions.On(UIEvent.UI_POPUP_SCALEOVER, SwitchToBranch);
        subscriptions.On(UIEvent.branch_itemClick, BranchSwitch);
        subscriptions.On(UIEvent.Jump_to_curbranch, JumpToBranch);
    }

    protected override void RemoveEvent()
    {
        // Multi-touch is a global setting, so it has to be restored for the rest of the game.
        Touch.MultiTouchEnabled = true;
        btnclose.Clicked -= ClickClose;
        subscriptions.Clear();
        // Drops the delayed glides of SwitchToBranch and JumpToBranch, which would otherwise still
        // start after the map has closed.
        CancelCalls();
    }

    protected override void InitView()
    {
        title.Value = LangManager.getStringById(TextId.BranchTitle);
        lbOutput.Value = IncomeText(Gongshi.goldEverySec() * GameManager.doubleGold + GameManager.goldExceptCurSecAll);
        preBrunchId = GameManager.curShopId;
        // The division drops the remainder: a table of 21 rows gives (21 - 2) / 6 + 1 = 4 as the
        // highest value. It must be set before the content height and the pages below, which are
        // derived from it.
        curMaxBigId = Math.Min(
            branchBigItem.PageOf(GameManager.ownShopCnt), (xls.branchData.getItems().Count - 2) / 6 + 1);
        bigItems.Content.Height = scrollRectOffsetMax - UnusedFoot;
        // One page more than curMaxBigId is built, so the road shows a page beyond the last one
        // counted.
        for (var index = curMaxBigId + 1; index >= 1; index--) AddPage(index);
    }

    void AddPage(int index)
    {
        var page = (Widget)AssetManager.LoadAssetInRoot("ui/prefabs/bigItem", bigItems.Content)!;
        page.Name = "bigItem_" + index;
        // Turns a height above the road's foot into an offset from its top: of two pages, page 2
        // is centred half a page below the top and page 1 one and a half.
        page.AnchoredPosition = new(0, PageCentre(index) - scrollRectOffsetMax);
        page.Require<branchBigItem>().InitData(index);
    }

    void BranchSwitch(EventData e)
    {
        var id = (int)e.data!;
        // Picking the branch already behind the map raises no events and only closes it.
        if (id != preBrunchId)
        {
            preBrunchId = id;
            Eee.Invoke(UIEvent.branch_changed);
            Eee.Invoke(UIEvent.updesk_lvup_gaizao);
        }

        ClickClose();
    }

    static void ClickClose()
    {
        if (GuildManager.S.isGuiding) EndGuides();
        else UIManager.hidePopUp(UIPanelType.BranchPanel);
    }
}
