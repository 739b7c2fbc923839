/*
 * Shows one branch in its state and handles its purchase. SetState is the one place that changes
 * the state: it sets the widgets and subscribes to the single event that matters in that state. A
 * tap opens the shared BuyShopTips, which calls back into BuyBranch for a branch that is not owned
 * and makes an owned one current by itself. A purchase raises branch_owned, by which the next
 * locked item learns that its turn has come.
 */
namespace Simmer.Game;

/// <summary>One branch on the map; a tap opens the tip with which it is bought or visited.</summary>
public sealed class branchLittleItem : Component
{
    public const string PictureFolder = "ui/images/map/";

    /// <summary>The one tip that is open.</summary>
    public static BuyShopTips? clickShowView;

    public required Widget curSelectObj, unlockObj, lockObj;
    /// <summary>Shows that the player can afford this branch.</summary>
    public required Widget buyIcon;
    public required Button btnBuy;
    public required Image icon;
    public required Text lbname, lbname1, lbOutput;

    readonly Subscriptions subscriptions = new();

    public xls.branchData datasource { get; private set; } = null!;
    public BranchState state { get; private set; }
    public BigInteger unlockMoney { get; private set; }

    public void InitData(xls.branchData row, BranchState initial)
    {
        datasource = row;
        unlockMoney = GameManager.getBigInt(row.unlock, row.unlockC);
        lbname.Value = lbname1.Value = LangManager.getStringById(row.name);
        if (row.putin > 0)
        {
            icon.Sprite = AssetManager.LoadSpriteInRoot(PictureFolder + row.icon);
            icon.SetNativeSize();
        }

        SetState(initial);
    }

    protected override void OnCreated() => btnBuy.Clicked += ClickTips;

    protected override void OnDestroyed() => subscriptions.Clear();

    static void Refuse(int textId) => UIManager.PopNormalTips(LangManager.getStringById(textId));

    void SetState(BranchState next)
    {
        state = next;
        var isOwned = state is BranchState.have or BranchState.current;
        curSelectObj.SetActive(state == BranchState.current);
        unlockObj.SetActive(isOwned);
        lockObj.SetActive(!isOwned);
        icon.Grey = state == BranchState.lockS;
        // Ignores its argument, so it serves here as a plain refresh; it also hides the icon in
        // the states that have nothing to buy.
        GoldChanged(default);

        // Drops the event of the previous state. Without this, an item that went from lockS to
        // unlockUnBuy would still listen for branch_owned.
        subscriptions.Clear();
        if (state == BranchState.lockS) subscriptions.On(UIEvent.branch_owned, BranchOwned);
        else if (state == BranchState.unlockUnBuy) subscriptions.On(UIEvent.gold_changed, GoldChanged);
        else if (state == BranchState.have) lbOutput.Value = BranchPanel.IncomeText(Gongshi.goldSec(datasource.id));
        else lbOutput.Value = BranchPanel.IncomeText(Gongshi.goldEverySec());
    }

    void BranchOwned(EventData e)
    {
        // The event carries the id just bought. When branch 4 is bought, only the item of branch 5
        // unlocks.
        if (datasource.id == (int)e.data! + 1) SetState(BranchState.unlockUnBuy);
    }

    void GoldChanged(EventData e) =>
        buyIcon.SetActive(state == BranchState.unlockUnBuy && GameManager.km.enoughGold(unlockMoney));

    void ClickTips()
    {
        BranchPanel.EndGuides();
        if (datasource.putin <= 0)
        {
            Refuse(TextId.BranchComingSoon);
            return;
        }

        // The direct parent is the slot that the item was loaded into, so the tip hangs one level
        // above the slot.
        var page = Entity.Parent!.Parent!;
        // The static field can outlive the tip's entity, hence the test for life and not just for
        // null. A living tip moves to this page instead of a second one being loaded.
        if (IsAlive(clickShowView)) clickShowView.Entity.SetParent(page);
        else clickShowView = AssetManager.LoadAssetInRoot("ui/prefabs/buytip", page)!.Require<BuyShopTips>();
        clickShowView.InitData(BuyBranch, unlockMoney, datasource.id, icon.Entity.Position);
    }

    void BuyBranch()
    {
        // Branches are bought strictly in order: with 3 owned, branch 4 passes (3 < 3 is false)
        // and branch 5 is refused (3 < 4).
        if (GameManager.ownShopCnt < datasource.id - 1) Refuse(TextId.BranchBuyPreviousFirst);
        else if (!GameManager.km.enoughGold(unlockMoney)) Refuse(TextId.BranchNotEnoughGold);
        else Purchase(datasource.id);
    }

    void Purchase(int id)
    {
        GameManager.kc.costGold(unlockMoney);
        // The counters are set before the events go out, so listeners already see the new branch
        // as owned and current. GameManager and kc each hold a copy, and both must be written.
        GameManager.ownShopCnt = GameManager.kc.shopCnt = id;
        GameManager.curShopId = GameManager.kc.curShopID = id;
        Eee.Invoke(UIEvent.branch_owned, id);
        // The tip is the caller here, through BuyBranch, so the field is set. Enter then clears it
        // and destroys the tip.
        clickShowView!.Enter(id);
        // Last, because the branch has no income to show until the game has loaded it.
        SetState(BranchState.have);
    }
}
