namespace Simmer.Game;

/// <summary>The running order, which the player may drop for another.</summary>
public sealed class PopOrderCreatePanel : OrderPopUp
{
    public required OrderSheet sheet;
    public required Button btnDishList;

    /// <summary>Drops the order; no video is asked for it.</summary>
    public required Button btnVideo;
    public required Text lbDrop;

    protected override AdvParam? AdSlot => AdvParam.RunningOrder;

    static bool IsComplete => OrderManager.S.state == OrderState.complete;

    public void InitData()
    {
        var lines = GameManager.kc.OrderData;
        sheet.Show(lines, OrderReward.For(lines.Count), JumpToStaff);
        GuildManager.S.StartGuide_OrderDishShow(btnDishList.Widget);
    }

    protected override void InitEvent()
    {
        base.InitEvent();
        subscriptions.On(UIEvent.update_order_dishPro, _ => ShowCaption());
    }

    protected override void InitView()
    {
        ShowCaption();
        lbdesc.Value = LangManager.getStringById(Rng.Pick(Global.OrderDescriptions));
        btnDishList.Clicked += ClickDish;
        btnVideo.Clicked += ChangeOrderSucc;
    }

    void ShowCaption() => lbDrop.Value = LangManager.getStringById(IsComplete ? TextId.Claim : TextId.OrderDrop);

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
        btnVideo.ClearListeners();
        Close();

        // The last dish may arrive while this pop-up is open, and a reward that is earned is not thrown away.
        if (IsComplete)
        {
            PopOrderCompPanel.Open();
            return;
        }

        StatisticsManager.S.TaskEvent(Stat.OrderChanged, 1);
        Eee.send(KEvent.order_state_change, OrderState.startRefresh);
    }
}
