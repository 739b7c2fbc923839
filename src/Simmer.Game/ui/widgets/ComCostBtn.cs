namespace Simmer.Game;

/// <summary>The button that buys a special staff member's next level for diamonds.</summary>
public sealed class ComCostBtn : Component
{
    /// <summary>The middle of the plate's face, above its lip.</summary>
    const float FaceY = 6;

    public required Text lbTxt;
    public required Text lbCostTxt;
    public required Image imgCostType;
    public required Button btnClick;

    List<int>? data;
    Action? onClickCall;

    public void SetData(Action call, staffData? costD, string desc)
    {
        onClickCall = call;
        RefreshData(costD, desc);
    }

    public void RefreshData(staffData? costD, string desc)
    {
        if (costD is not { lv: >= 1 }) return;
        data = costD.data.profit[costD.lv - 1];
        var canRise = costD.lv < costD.data.profit.Count;
        btnClick.Interactable = canRise;
        // The cap is named in the player's language, like every other word on the button.
        lbTxt.Value = canRise ? desc : LangManager.getStringById(TextId.StaffTopLevel);
        lbCostTxt.Value = canRise ? data[1].ToString() : "";
        if (canRise) return;

        imgCostType.SetActive(false);
        lbTxt.Entity.LocalPosition = new(0, FaceY, 0);
        btnClick.Entity.Get<Image>()?.Sprite = AtlasManager.getSpriteInAtlas(KAtlas.common2, "bt_hui");
    }

    protected override void OnCreated() => btnClick.Clicked += ClickBtn;

    void ClickBtn()
    {
        if (data is not [_, var cost, ..]) return;
        if (GameManager.spendableDiamond < cost)
        {
            UIManager.PopNormalTips(LangManager.getStringById(TextId.NotEnoughDiamonds));
            return;
        }

        StatisticsManager.S.TaskEvent(Stat.DiamondsSpent, cost);
        GameManager.kc.subDiamond(cost);
        onClickCall?.Invoke();
    }
}
