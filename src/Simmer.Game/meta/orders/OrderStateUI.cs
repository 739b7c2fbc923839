/*
 * Shows either the countdown icon or the progress bar, as events from OrderManager and the courier
 * ask. WaimaiLogic is the one place that switches and positions the two after creation, while
 * ShowProgress and RefreshCountDown only update what they display. A tap on either button goes to
 * ClickBtn, which picks the pop-up from OrderManager's state. OrderManager holds this component as
 * uistate and moves the progress button along with a walking courier.
 */
namespace Simmer.Game;

/// <summary>The order button: the progress over the courier, or the countdown where the next will stand.</summary>
public sealed class OrderStateUI : Component
{
    static readonly Vector2 AboveHead = new(-5, 120);

    public required ComProcess process;
    public required ComTxtIcon orderEnter;
    public required Entity overEff;
    public required Button btnProcess;
    public required Button btnLogo;

    readonly Subscriptions subscriptions = new();
    /// <summary>
    /// The second last written to the label; -1 matches no real value, so the first tick writes
    /// even a 0.
    /// </summary>
    int shownSeconds = -1;

    public void WaimaiLogic(bool showIcon, bool showBar)
    {
        // Events can arrive while the main view is gone, and then nothing is touched.
        if (!IsAlive(UIMainView.S)) return;
        btnLogo.SetActive(showIcon);
        if (showIcon)
        {
            // Takes over the bar's place if the bar is still showing, so this has to come before
            // the bar is switched below.
            btnLogo.Widget.AnchoredPosition =
                btnProcess.Entity.IsActiveSelf ? btnProcess.Widget.AnchoredPosition : AboveWaitingCell(Vector3.Zero);
        }

        btnProcess.SetActive(showBar);
        if (!showBar) return;
        // Nothing owed means that the order is done, so the shared count is raised to the total.
        if (GameManager.foodOrder.Count == 0) GameManager.alreadyGet = GameManager.foodcntMax;
        // The comparison also covers a total of 0, which would otherwise divide 0 by 0. With 3 of
        // 12 delivered the bar shows 0.25.
        ShowProgress(GameManager.alreadyGet >= GameManager.foodcntMax
            ? 1
            : (float)GameManager.alreadyGet / GameManager.foodcntMax);
        btnProcess.Widget.AnchoredPosition = AboveWaitingCell(Vector3.UnitZ);
    }

    protected override void OnCreated()
    {
        OrderManager.S.uistate = this;
        foreach (var button in new[] { btnProcess, btnLogo })
        {
            // Both stay hidden until an event asks for one of them.
            button.SetActive(false);
            button.Clicked += ClickBtn;
        }

        subscriptions.On(KEvent.order_state_change, ChangeState);
        subscriptions.On(KEvent.waimaiAchieveTarget, AchieveTargete);
        subscriptions.On(KEvent.waimaiLeaveTarget, LeaveTargete);
        subscriptions.On(KEvent.order_refresh_countdown, RefreshCountDown);
        subscriptions.On(UIEvent.update_order_ui_state, ChangeUIShow);
        subscriptions.On(UIEvent.update_waimai_headPro, UpdateOrderPro);
    }

    protected override void OnDestroyed() => subscriptions.Clear();

    static Vector2 AboveWaitingCell(Vector3 shift)
    {
        // Cells run against the world axes: cell (3, 4) lies at (-3, 0, -4), and the bar's shift
        // makes that (-3, 0, -3).
        var cell = Waimai.WaitingCell;
        return GameObjectTool.world2ugui(new Vector3(-cell.I, 0, -cell.J) + shift) + AboveHead;
    }

    void ShowProgress(float progress)
    {
        process.SetData(progress);
        overEff.SetActive(progress >= 1);
    }

    void ChangeState(EventData e)
    {
        // Fills the icon at once, ahead of the first countdown tick.
        if (e.data is OrderState.startRefresh) orderEnter.icon.Fill = 1;
    }

    void AchieveTargete(EventData e)
    {
        WaimaiLogic(showIcon: false, showBar: true);
        // The guide points at the button, so it is not started while a pop-up is open or on its
        // way.
        if (!PopManager.S.isPoping && !UIManager.IsAnyPop())
            Eee.send(UIEvent.guide_trigger, new GuideData(GuideType.order, btnProcess.Entity));
    }

    void LeaveTargete(EventData e) => WaimaiLogic(showIcon: false, showBar: false);

    void ChangeUIShow(EventData e)
    {
        if (e.data is bool[] and [var icon, var bar]) WaimaiLogic(icon, bar);
    }

    void UpdateOrderPro(EventData e) => ShowProgress((float)e.data!);

    void RefreshCountDown(EventData e)
    {
        if (e.data is not (float[] and [var left, var full])) return;
        orderEnter.icon.Fill = left / full;
        // Ticks come each frame, but the text changes only with the whole second: 59.9 and 59.1
        // both show 59.
        if ((int)left == shownSeconds) return;
        shownSeconds = (int)left;
        orderEnter.ChangeTxt(LangManager.getStringById(TextId.OrderCountdown, shownSeconds));
    }

    void ClickBtn()
    {
        // While the icon shows, taps wait until the courier is gone or stands waiting.
        if (btnLogo.Entity.IsActiveSelf && Waimai.S is { state: not WaimaiState.waiting }) return;
        // A state without a case, such as empty, leaves the tap without effect.
        switch (OrderManager.S.state)
        {
            case OrderState.refreshing:
                UIManager.showPopUp(UIPanelType.PopOrderRefreshPanel);
                break;
            case OrderState.making:
                UIManager.showPopUp(UIPanelType.PopOrderCreatePanel).Require<PopOrderCreatePanel>().InitData();
                break;
            case OrderState.complete:
                PopOrderCompPanel.Open();
                break;
            case OrderState.dayMax:
                UIManager.PopNormalTips(LangManager.getStringById(TextId.OrdersDoneForToday));
                break;
        }
    }
}
