namespace Simmer.Game;

/// <summary>The bubble beside a branch on the map: its price or its income, and a button to buy or visit it.</summary>
public sealed class BuyShopTips : BasicPanel
{
    static readonly Vector2 Offset = new(-80, 50);

    public required Text title, price, lbbtn;
    public required Button btnBuy;
    /// <summary>The lettering, which is flipped back when the bubble is mirrored.</summary>
    public required Widget mirrorObj;

    Action? clickCb;
    int shopId;

    bool IsOwned => shopId <= GameManager.ownShopCnt;

    public void InitData(Action buy, BigInteger money, int id, Vector3 position)
    {
        clickCb = buy;
        // Odd branches stand on the left of the road, so their bubble opens to the right.
        var side = id % 2 == 1 ? -1 : 1;
        Entity.LocalScale = mirrorObj.LocalScale = new(side, 1, 1);
        if (id == shopId) return;

        shopId = id;
        lbbtn.Value = LangManager.getStringById(IsOwned ? TextId.BranchVisit : TextId.BranchBuy);
        title.Value = LangManager.getStringById(IsOwned ? TextId.BranchIncomeLabel : TextId.BranchPriceLabel, "");
        price.Value = IsOwned ? BranchPanel.IncomeText(Gongshi.goldSec(id)) : StringUtil.getValidString(money);
        Entity.Position = position;
        Entity.LocalPosition += new Vector3(Offset.X * side, Offset.Y, 0);
    }

    /// <summary>Announces the branch that has just been made current, and closes.</summary>
    public void Enter(int id)
    {
        Eee.Invoke(UIEvent.branch_itemClick, id);
        Eee.Invoke(UIEvent.kitchen_exp_added, 0);
        btnBuy.Interactable = false;
        branchLittleItem.clickShowView = null;
        Entity.TweenScale(0, 0.1f).Then(Entity.Destroy);
    }

    protected override void OnCreated() => btnBuy.Clicked += ClickBuy;

    void ClickBuy()
    {
        if (!IsOwned)
        {
            clickCb?.Invoke();
            return;
        }

        GameManager.curShopId = GameManager.kc.curShopID = shopId;
        Enter(shopId);
    }
}
