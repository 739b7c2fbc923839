/*
 * Drives one state machine over the saved order, the shared counts in GameManager and the courier.
 * LoadOrder reads or draws an order, the progress event completes it at 1, and startRefresh drops
 * it and starts a countdown. OnUpdate ticks that countdown until EndRefresh, after which
 * startWaimai begins the next order, at once or when the last courier has left. Other classes
 * change the state by sending order_state_change, and the button is reached through
 * update_order_ui_state.
 */
namespace Simmer.Game;

/// <summary>Runs the cycle of the courier orders: order, reward, countdown, next order.</summary>
public sealed partial class OrderManager : Component
{
    const float RestoredIconDelay = 1.5f;
    const float CookPollSeconds = 1;

    static OrderManager? instance;

    public OrderState state;
    public List<Waimai> allwaimai = [];

    /// <summary>The seconds left of the countdown; it dips below 0 for the countdown's last frame.</summary>
    public float leftTime;

    public int maxTime;
    public OrderStateUI? uistate;
    public int orderOpenSwitch;

    readonly Subscriptions subscriptions = new();
    bool isTearingDown;

    public static OrderManager S => instance ??= Scene.Lasting.AddChild(nameof(OrderManager)).Add<OrderManager>();

    public static bool IsDayFull => GameManager.kc.getOrderCnt() >= Global.OrdersPerDay;

    bool IsOpen => GameManager.getTwolv() >= orderOpenSwitch;

    /// <summary>Takes the cycle up where the save left it. The courier is called once the interface is there.</summary>
    public void Init()
    {
        // The saved countdown is tested before the order, because no order is saved while it runs
        // and LoadOrder would draw a new one at once.
        if (!IsOpen || IsDayFull)
        {
            CleanOrderData(clearSaveData: true);
            SetState(IsOpen ? OrderState.dayMax : OrderState.empty);
        }
        else if (GameManager.kc.orderRefreshLeft > 0)
        {
            (state, leftTime, maxTime) =
                (OrderState.refreshing, GameManager.kc.orderRefreshLeft, Global.OrderRefreshSeconds);
            CallLater(RestoredIconDelay, RefreshOrderUIState);
        }
        else
        {
            LoadOrder();
        }
    }

    /// <summary>
    /// The passing states call this method again: startRefresh ends in refreshing, confirm in
    /// making. States without a case, such as refreshing and dayMax, are only stored.
    /// </summary>
    public void SetState(OrderState st)
    {
        state = st;
        switch (st)
        {
            case OrderState.startRefresh:
                CleanOrderData(clearSaveData: true);
                OrderStartRefresh();
                SetState(OrderState.refreshing);
                break;
            case OrderState.refresh2confirm:
                ShowButton(icon: false);
                // The test also passes when there is no courier. One who is still leaving holds
                // the start back until WaimaiLeaved.
                if (Waimai.S is not { state: WaimaiState.leaving or WaimaiState.action_up }) startWaimai();
                break;
            case OrderState.confirm:
                SetState(OrderState.making);
                break;
            case <= OrderState.empty or > OrderState.dayMax:
                ShowButton(icon: false);
                break;
        }
    }

    /// <summary>Brings the courier to a kitchen that should have one.</summary>
    public void CheckIfCreateOrder()
    {
        if (IsOpen && state is not (OrderState.refreshing or OrderState.dayMax)) CreateOrderData();
    }

    /// <summary>Starts the next order.</summary>
    public void startWaimai()
    {
        if (CreateOrderData()) SetState(OrderState.confirm);
    }

    /// <summary>
    /// Sets the saved time together with the live one, so that a restart finds the countdown, and
    /// then tells the courier to leave.
    /// </summary>
    public void OrderStartRefresh()
    {
        GameManager.kc.orderRefreshLeft = leftTime = maxTime = Global.OrderRefreshSeconds;
        Eee.send(KEvent.waimai_over2leave);
    }

    /// <summary>Ends the countdown, whatever is left of it.</summary>
    public void EndRefresh()
    {
        // Init takes a saved time above 0 for a running countdown, so it is cleared before the
        // next order is loaded.
        GameManager.kc.orderRefreshLeft = 0;
        SetState(OrderState.refresh2confirm);
    }

    /// <summary>
    /// Any state but refreshing saves 0, and a last-frame value such as -0.01 is raised to 0.
    /// </summary>
    public void SaveOrderTime() =>
        GameManager.kc?.orderRefreshLeft = state == OrderState.refreshing ? MathF.Max(leftTime, 0) : 0;

    /// <summary>Shows the countdown's icon, while there is a countdown.</summary>
    public void RefreshOrderUIState()
    {
        if (state == OrderState.refreshing) ShowButton(icon: true);
    }

    public void WaimaiClean()
    {
        // A courier's going would otherwise call the next one into the kitchen that is being torn down.
        isTearingDown = true;
        // Runs over a copy, so that the list may change while a courier is cleaned up.
        foreach (var courier in allwaimai.ToList()) courier.clean();
        isTearingDown = false;
        allwaimai = [];
        ShowButton(icon: false);
    }

    public void swipeScene(float x, float y)
    {
        foreach (var courier in allwaimai)
            if (courier.manHead.haveOrder() && KView.IsWithinReach(courier.Entity, new(x, y)))
                courier.manHead.swipeHead();
    }

    protected override void OnCreated()
    {
        orderOpenSwitch = Global.OrderUnlockLevel;
        subscriptions.On(KEvent.order_state_change, ChangeState);
        subscriptions.On(KEvent.waimai_leaved, WaimaiLeaved);
        subscriptions.On(UIEvent.twolv_update, twolv_update);
        subscriptions.On(UIEvent.update_waimai_headPro, UpdateOrderPro);
    }

    protected override void OnUpdate()
    {
        // Outside the countdown the progress button follows a courier on the move; for a waiting
        // one it stays where OrderStateUI put it.
        if (state == OrderState.refreshing) OrderRefreshing();
        else if (Waimai.S is { state: not WaimaiState.waiting } courier)
            uistate?.btnProcess.Widget.AnchoredPosition = GameObjectTool.world2ugui(courier.Entity);
    }

    protected override void OnQuit() => SaveOrderTime();

    protected override void OnDestroyed()
    {
        SaveOrderTime();
        subscriptions.Clear();
    }

    /// <summary>
    /// The second flag is the progress bar, which is hidden by each call from here; the courier's
    /// arrival shows it.
    /// </summary>
    static void ShowButton(bool icon) => Eee.send(UIEvent.update_order_ui_state, new[] { icon, false });

    /// <summary>Reads or draws the order and takes the state that fits it; false when there is none.</summary>
    bool LoadOrder()
    {
        // On a full day the draw inside sets dayMax and returns no lines, so the check below keeps
        // that state instead of replacing it with empty.
        ParseOrderRecord();
        if (GameManager.foodcntMax > 0)
            SetState(GameManager.foodOrder.Count > 0 ? OrderState.making : OrderState.complete);
        else if (state != OrderState.dayMax)
            SetState(OrderState.empty);
        return GameManager.foodcntMax > 0;
    }

    /// <summary>
    /// A courier who is already there is kept, so loading the order again does not bring a second
    /// one.
    /// </summary>
    bool CreateOrderData()
    {
        if (!LoadOrder()) return false;
        if (Waimai.S is null) GameManager.kv.kMan.showWaimai();
        return true;
    }

    void OrderRefreshing()
    {
        // Read before the subtraction, so that listeners get a tick of 0 before the end: 0.01 less
        // 0.02 leaves -0.01 and sends 0, and the next frame calls EndRefresh.
        var wasOver = leftTime < 0;
        leftTime -= Time.Delta;
        if (wasOver) EndRefresh();
        else Eee.send(KEvent.order_refresh_countdown, new[] { MathF.Max(leftTime, 0), maxTime });
    }

    void ChangeState(EventData e) => SetState((OrderState)e.data!);

    void WaimaiLeaved(EventData e)
    {
        if (isTearingDown) return;
        // In refresh2confirm the next order was only waiting for this departure; during a
        // countdown the icon can now appear.
        if (state == OrderState.refresh2confirm) startWaimai();
        else RefreshOrderUIState();
    }

    void twolv_update(EventData e)
    {
        // Below the opening level the handler stays subscribed. Once that level is reached it runs
        // a single time, takes itself off and leaves the poll for a cook behind.
        if (!IsOpen) return;
        // Only an exact match counts as the unlock, so a save that is already past the level is
        // not reported.
        if (GameManager.getTwolv() == orderOpenSwitch) StatisticsManager.S.TaskEvent(Stat.OrdersUnlocked, 1);
        CheckIfCreateOrder();
        Eee.off(UIEvent.twolv_update, twolv_update);
        CallEvery(CookPollSeconds, CookPollSeconds, LookForFirstCook);
    }

    // Nothing on the bus announces that a cook has been unlocked.
    void LookForFirstCook()
    {
        // Only the empty state looks further, so the poll does not reload an order that is
        // running.
        if (state == OrderState.empty && GameManager.kc.getUnlockStaffs().Exists(IsCook)) CheckIfCreateOrder();
    }

    void UpdateOrderPro(EventData e)
    {
        // Progress that arrives in another state is ignored, so it cannot complete an order that
        // has been dropped.
        if (state == OrderState.making && (float)e.data! >= 1) SetState(OrderState.complete);
    }
}
