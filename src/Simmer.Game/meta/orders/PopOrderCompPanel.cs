/*
 * Pays out a completed order and starts the cycle again. Open shows the pop-up and InitData fixes
 * the reward from the saved lines; the plain button or the video event then leads to Collect,
 * which pays and hands over to the countdown.
 */
namespace Simmer.Game;

/// <summary>The completed order, whose reward is taken plain or multiplied for a video.</summary>
public sealed class PopOrderCompPanel : OrderPopUp
{
    public required OrderSheet sheet;
    public required Button btnNormal;
    public required Text lbNormal;
    public required CommonBtnVideo btnVideo;

    /// <summary>Fixed when the pop-up opens, so that what is paid is what was shown.</summary>
    public OrderReward reward { get; private set; }

    public static void Open() =>
        UIManager.showPopUp(UIPanelType.PopOrderCompPanel).Require<PopOrderCompPanel>().InitData();

    /// <summary>
    /// Has to follow showPopUp directly, because until then reward holds zeros.
    /// </summary>
    public void InitData()
    {
        var lines = GameManager.kc.OrderData;
        reward = OrderReward.For(lines.Count);
        sheet.Show(lines, reward, JumpToStaff);
    }

    protected override void InitEvent()
    {
        base.InitEvent();
        subscriptions.On(UIEvent.CommonVideoBtn_OrderAwardMulti, _ => Collect(Global.OrderVideoFactor));
    }

    protected override void InitView()
    {
        lbdesc.Value = LangManager.getStringById(Rng.Pick(Global.OrderDescriptions));
        lbNormal.Value = LangManager.getStringById(TextId.ClaimPlain);
        btnNormal.Clicked += () => Collect(1);
        btnVideo.Init(UIEvent.CommonVideoBtn_OrderAwardMulti, LangManager.getStringById(TextId.OrderDouble));
    }

    void JumpToStaff()
    {
        // The order stays saved and complete, so the reward can still be claimed from the order
        // button.
        Close();
        UIManager.showPopUp(UIPanelType.StaffPanel);
    }

    void Collect(int multiplier)
    {
        // A second tap or a video event during closing must not pay again.
        if (IsClosing) return;
        GetReward(multiplier);
        CloseLogic();
    }

    void GetReward(int multiplier)
    {
        // With 5 diamonds and a multiplier of 2 this adds 10.
        GameManager.kc.addDiamond(multiplier * reward.Diamonds);
        GameManager.kc.addGold(multiplier * reward.Gold, isShowFLyGold: true);
        Eee.send(UIEvent.ON_COLLECT_ACTIONS, new[] { TaskType.CompleteOrder });
    }

    void CloseLogic()
    {
        OrderManager.S.CleanOrderData(clearSaveData: true);
        // Counted before startRefresh, so that whatever checks IsDayFull from the countdown on
        // includes this order.
        GameManager.kc.addOrderCnt(1);
        Eee.send(KEvent.waimai_over2sending);
        Eee.send(KEvent.order_state_change, OrderState.startRefresh);
        Close();
        StatisticsManager.S.TaskEvent(Stat.OrderCollected, 1);
    }
}
