namespace Simmer.Game;

/// <summary>The countdown to the next order, which diamonds end at once.</summary>
public sealed class PopOrderRefreshPanel : OrderPopUp
{
    public required Text lbTxtcost;
    public required Text lbCost;
    public required Button btnVip;
    public required Text lbBtn;
    public required Image imgCntDown;
    public required Text lbCntDown;

    public float leftTime;
    public float maxTime;
    public int diamCost;

    static bool IsCountingDown => OrderManager.S is { state: OrderState.refreshing, leftTime: > 0 };

    protected override void InitEvent()
    {
        base.InitEvent();
        subscriptions.On(KEvent.order_refresh_countdown, RefreshCountDown);
    }

    protected override void InitView()
    {
        var prices = Global.OrderSkipPrices;
        diamCost = prices[Math.Min(GameManager.kc.getOrderCnt(), prices.Count - 1)];
        lbCost.Value = $"{diamCost}";
        lbdesc.Value =
            LangManager.getStringById(OrderManager.IsDayFull ? TextId.OrdersDoneForToday : TextId.OrderWaitHint);
        lbBtn.Value = LangManager.getStringById(TextId.OrderSkipWait);
        lbTxtcost.Value = LangManager.getStringById(TextId.OrderSkipCostLabel);
        btnVip.Clicked += Skip;

        // The time that is left, so that the clock does not show the full length until the next tick.
        ShowTime(MathF.Max(OrderManager.S.leftTime, 0), OrderManager.S.maxTime);
    }

    void RefreshCountDown(EventData e)
    {
        if (e.data is float[] and [var left, var full]) ShowTime(left, full);
    }

    void ShowTime(float left, float full)
    {
        (leftTime, maxTime) = (left, full);
        lbCntDown.Value = LangManager.getStringById(TextId.OrderCountdown, (int)left);
        imgCntDown.Fill = left / full;

        // Neither an ended countdown nor a full day has anything left to sell.
        btnVip.Entity.Require<Image>().Grey = left <= 0 || OrderManager.IsDayFull;
    }

    void Skip()
    {
        if (!IsCountingDown) return;

        // After the day's last order the diamonds would buy nothing.
        if (OrderManager.IsDayFull || GameManager.spendableDiamond < diamCost)
        {
            var reason = OrderManager.IsDayFull ? TextId.OrdersDoneForToday : TextId.NotEnoughDiamonds;
            UIManager.PopNormalTips(LangManager.getStringById(reason));
            return;
        }

        StatisticsManager.S.TaskEvent(Stat.OrderRefreshPaid, diamCost);
        btnVip.ClearListeners();
        HttpManager.S.SubRtDimond(diamCost);
        OrderManager.S.EndRefresh();
        leftTime = 0;
        Close();
    }
}
