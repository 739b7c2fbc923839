namespace Simmer.Game;

/// <summary>The running order, which the player may drop for another.</summary>
public sealed class PopOrderCreatePanel : OrderPopUp
{
    public required OrderSheet sheet;
    public required Button btnDishList;

    /// <summary>Drops the order; no video is asked for it.</summary>
    public required Button btnVideo;

    protected override AdvParam? AdSlot => AdvParam.RunningOrder;

    public void InitData()
    {
        var lines = GameManager.kc.OrderData;
        sheet.Show(lines, OrderReward.For(lines.Count), JumpToStaff);
        GuildManager.S.StartGuide_OrderDishShow(btnDishList.Widget);
    }

    protected override void InitView()
    {
        lbdesc.Value = LangManager.getStringById(Rng.Pick(Global.OrderDescriptions));
        btnDishList.Clicked += ClickDish;
        btnVideo.Clicked += ChangeOrderSucc;
    }

    void ClickDish() => GuildManager.S.StartGuide_OrderCookerShow(sheet.cookArea);

    void JumpToStaff()
    {
        Close();
        GuildManager.S.EndGuide_Order(true);
        UIManager.showPopUp(UIPanelType.StaffPanel);
    }

    void ChangeOrderSucc()
    {
        if (GuildManager.S.isGuiding) return;
        StatisticsManager.S.TaskEvent(Stat.OrderChanged, 1);
        btnVideo.ClearListeners();
        Close();
        Eee.send(KEvent.order_state_change, OrderState.startRefresh);
    }
}
