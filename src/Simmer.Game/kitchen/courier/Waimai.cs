/*
 * Runs one courier's visit as a chain of states: moving, action_down, waiting, action_up, leaving.
 * Walking ends in arrive and animations are polled in OnUpdate, and each moves the chain on
 * through changeState, which turns the figure if needed and then sets target and animation. The
 * wait lasts until a bus event calls Goback2CarLeave. Meanwhile UpdateOrderData books each
 * delivered dish in the order that GameManager holds and reports the progress. The visit ends in
 * clean, which frees S and sends waimai_leaved.
 */
namespace Simmer.Game;

/// <summary>The courier, who walks in, waits for the dishes of an order and carries them off.</summary>
public sealed class Waimai : Walker
{
    const float BoxTurnSeconds = 0.2f;

    /// <summary>The courier who is in the kitchen, if any.</summary>
    public static Waimai? S;

    public WaimaiState state;
    public WaimaiAni manani = null!;
    public Entity? proRoot;

    /// <summary>The order's progress, from 0 to 1.</summary>
    public float orderProcess;

    /// <summary>The yaw that the courier turned to at its spot.</summary>
    float comeRotate;

    /// <summary>
    /// The row's waimaiYX lists the cells by position: 0 is the entry, 1 the waiting spot and 2 the
    /// hand-over, so it needs at least three entries.
    /// </summary>
    public static Cell HandOverCell => Cells.Of(GameManager.kitchenData.waimaiYX[2]);

    static Cell EntryCell => Cells.Of(GameManager.kitchenData.waimaiYX[0]);

    public static Cell WaitingCell => Cells.Of(GameManager.kitchenData.waimaiYX[1]);

    public void init(int lv, ManType mantype)
    {
        initWalker();
        proRoot = body.Find("Circle001/Circle002/Bone007/Bone008");
        // Has to exist before changeState, which ends in manani.setState and also gives the
        // courier its first target.
        manani = Entity.Add<WaimaiAni>();
        manani.init();
        changeState(WaimaiState.moving);
        listen(KEvent.waimai_over2leave, LeaveWithoutHeadBack);
        listen(KEvent.waimai_over2sending, StartSendingOrder);
        listen(UIEvent.update_order_Cnt, UpdateOrderData);
        changeSpd(default);
    }

    /// <summary>Whether the order wants this special cook's dish, which is then promised to it.</summary>
    public bool isNeedFood(int foodid, int cookInstanceId)
    {
        // A cook who already holds a promise gets yes again, even if the order no longer lists the
        // dish. The promise does not lower foodOrder; the count falls in UpdateOrderData, on
        // delivery.
        if (!isSendingFood(cookInstanceId) && GameManager.foodOrder.GetValueOrDefault(foodid) <= 0) return false;
        GameManager.foodSending.Add(cookInstanceId);
        return true;
    }

    public bool isSendingFood(int cookInstanceId) => GameManager.foodSending.Contains(cookInstanceId);

    public void Goback2CarLeave() => changeState(WaimaiState.action_up);

    public void changeState(WaimaiState st)
    {
        // Set before the turn, because both faceToDesk and its callback choose by the new state.
        state = st;
        faceToDesk();
    }

    /// <summary>Stands about like a waiter in a queue.</summary>
    public void faceToWait() => faceToWait(faceToWaitCom);

    /// <summary>Nothing to fill: the courier never looks a state up by its number.</summary>
    public void initStateList() { }

    public override void clean()
    {
        OrderManager.S.allwaimai.Remove(this);
        base.clean();
        // OnCreated lets the newest courier take S, so an older one must not clear it. This comes
        // before waimai_leaved, whose listeners then no longer find this courier in S.
        if (S == this) S = null;
        Eee.send(KEvent.waimai_leaved);
    }

    protected override void OnCreated() => S = this;

    protected override void OnUpdate()
    {
        // While the courier walks, only the walking runs; the checks for a finished animation wait
        // until it stands.
        if (isMoving) base.OnUpdate();
        // Every desktop has this key, and a stray press would send the courier off before the order is done.
        else if (BuildSettings.Current.Debug && Keyboard.WasPressed(Key.Space)) Goback2CarLeave();
        else if (state == WaimaiState.action_down && manani.checkAniEnd() == WaimaiActState.down) startWait();
        else if (state == WaimaiState.action_up && manani.checkAniEnd() == WaimaiActState.up) startLeave();
    }

    protected override void startRun() => manani.startRun();

    protected override void arrive()
    {
        // Arrival has a meaning in two states only: on the way out it ends the visit, on the way
        // in it starts action_down.
        if (state == WaimaiState.leaving) clean();
        else if (state == WaimaiState.moving) changeState(WaimaiState.action_down);
    }

    /// <summary>
    /// Ignores the event's data and reads the current speed, which is why init can call it with
    /// default.
    /// </summary>
    protected override void changeSpd(EventData e) => manani.changeSpd(manspd = GameManager.manspd);

    void faceToDesk()
    {
        // The next animation, and on leaving the walk too, starts only when the turn is done.
        // Leaving takes the stored yaw off the present one: still at 90 after a turn to 90, the
        // courier turns to 0.
        if (state == WaimaiState.action_down)
            turnTo(comeRotate = Global.CourierTurn, BoxTurnSeconds, faceToDeskCom);
        else if (state == WaimaiState.leaving)
            turnTo(Entity.LocalEuler.Y - comeRotate, BoxTurnSeconds, faceToDeskCom);
        else
            faceToDeskCom();
    }

    void faceToDeskCom()
    {
        if (state is WaimaiState.moving or WaimaiState.leaving)
            resetTargetPos(state == WaimaiState.moving ? WaitingCell : EntryCell);

        manani.setState(state switch
        {
            WaimaiState.moving => WaimaiActState.coming,
            WaimaiState.action_down => WaimaiActState.down,
            WaimaiState.action_up => WaimaiActState.up,
            WaimaiState.leaving => WaimaiActState.leaving,
            _ => WaimaiActState.stand,
        });
    }

    void startWait()
    {
        // The state changes before the event goes out, so a listener already finds the courier
        // waiting.
        changeState(WaimaiState.waiting);
        Eee.send(KEvent.waimaiAchieveTarget);
    }

    void startLeave()
    {
        changeState(WaimaiState.leaving);
        manHead.showHeadByState(HeadState.empty);
        Eee.send(KEvent.waimaiLeaveTarget);
    }

    /// <summary>
    /// Both bus events end the wait in the same way, through action_up, and neither reads its data.
    /// </summary>
    void LeaveWithoutHeadBack(EventData e) => Goback2CarLeave();

    void StartSendingOrder(EventData e) => Goback2CarLeave();

    void UpdateOrderData(EventData e)
    {
        // The pair holds the special cook's id, which is the key in foodOrder, and the cook's
        // instance id, under which the dish was promised. Other data is ignored.
        if (e.data is not int[] { Length: 2 } dish) return;
        var (staffId, stillNeeded) = (dish[0], GameManager.foodOrder.GetValueOrDefault(dish[0]) - 1);
        GameManager.alreadyGet++;
        GameManager.foodSending.Remove(dish[1]);
        GameManager.kc.addOrderData(staffId, 1);
        // With 3 dishes wanted, a delivery stores 2; with 1 wanted, the entry goes, so an empty
        // foodOrder means a complete order.
        if (stillNeeded > 0) GameManager.foodOrder[staffId] = stillNeeded;
        else GameManager.foodOrder.Remove(staffId);

        // A complete order is set to full, whatever the count says, and skips the division.
        // Otherwise 2 of 5 dishes give 0.4; the cast to float prevents an integer division that
        // would give 0.
        if (GameManager.foodOrder.Count == 0) GameManager.alreadyGet = GameManager.foodcntMax;
        orderProcess = GameManager.foodOrder.Count == 0 ? 1 : (float)GameManager.alreadyGet / GameManager.foodcntMax;
        Eee.send(UIEvent.update_waimai_headPro, orderProcess);
        Eee.send(UIEvent.update_order_dishPro, new[] { staffId, stillNeeded });
    }

    /// <summary>
    /// Standing and the special pose alternate from here: each timer starts the next step, and
    /// stopSpecialStand comes back to this method.
    /// </summary>
    void faceToWaitCom()
    {
        manani.startStand();
        startSpecialStand();
    }

    void startSpecialStand() => CallLater(SecondsUntilIdlePose, specal_stand);

    void specal_stand()
    {
        manani.startSpecialStand1();
        CallLater(IdlePoseSeconds, stopSpecialStand);
    }

    void stopSpecialStand() => faceToWaitCom();
}
