namespace Simmer.Game;

/// <summary>
/// A worker. A cook takes each dish from a board over a stove to a counter; a waiter sells it and carries it out.
/// </summary>
public sealed partial class Man : Walker
{
    /// <summary>From waiting to walking to working, a state's number grows by this much.</summary>
    const int NextPhase = 4;

    const float SecondsUntilWork = 1.2f;

    /// <summary>The tutorial is holding the workers.</summary>
    public static bool isInGuild;

    public ManState state;
    public ManAni manani = null!;
    public bool isCook;
    public bool isSpeCook;
    public FoodInHand inhand;

    /// <summary>The station last claimed; see <see cref="HeldDesk"/>.</summary>
    public Desk? aimdesk;

    /// <summary>The number of the skin that is shown.</summary>
    public int artlv;

    // Both 0 for ordinary staff.
    public int spe_lv;
    public int spe_id;

    /// <summary>A temporary cook.</summary>
    public bool isLinShi;

    public bool isLinshiTimeover;

    /// <summary>The staff level; special staff keep their own in <see cref="spe_lv"/>.</summary>
    public int lv { get; set; }

    public bool IsWaiting => state is >= ManState.waiting_qie and <= ManState.waiting_shang;

    /// <summary>
    /// The station that is this worker's now. One who queues, or takes a dish to the courier, has given up the last.
    /// </summary>
    public Desk? HeldDesk =>
        state is >= ManState.moving_qie and <= ManState.action_shang && !isOrderFood ? aimdesk : null;

    protected override bool IsHeld => isInGuild;

    public void init(int lv, ManType mantype, int spe_id, bool isyingpin)
    {
        this.spe_id = spe_id;
        (spe_lv, this.lv) = spe_id > 0 ? (lv, Levels.TopCook) : (0, lv);
        isCook = mantype is ManType.Cook or ManType.SpecialCook;
        isSpeCook = mantype == ManType.SpecialCook;
        initWalker();
        findParts(isSpecial: mantype >= ManType.SpecialWaiter);
        manani = Entity.Add<ManAni>();
        manani.init();

        if (isyingpin)
        {
            manHead.spe_id = spe_id;
            manHead.showHeadByState(HeadState.yinpin);
        }
        else
        {
            CallLater(SecondsUntilWork, startWork);
        }

        listen(UIEvent.guide_clear_other_paopao, ChangeHeadQipaoByGuide);
        changeSpd(default);
    }

    /// <summary>Looks for whatever the worker is waiting for.</summary>
    public void startWork()
    {
        cancelIdling();
        if (state == ManState.born) state = isCook ? ManState.waiting_qie : ManState.waiting_shang;
        if (state == ManState.waiting_shang) findDish();
        else if (IsWaiting) findDesk((int)state);
    }

    public void goNextPos(List<int> pos)
    {
        // One beyond the last spot keeps its cell as the queue moves up, and stays standing there.
        var spot = Cells.Of(pos);
        if (spot != new Cell(aim_i, aim_j)) resetTargetPos(spot);
    }

    public void changeState(ManState st)
    {
        state = st;
        faceToDesk();
    }

    public void updateLv(int lv) => this.lv = lv;

    /// <summary>A tap on the worker itself does nothing; only its bubble answers.</summary>
    public void clickMan() { }

    public void setLinShiCookTimes() => listen(UIEvent.linshi_cooker_timeover, linshiTimeover);

    /// <summary>Gives up the station that the worker holds, for the next in the queue.</summary>
    public void leave()
    {
        if (HeldDesk is not { } desk) return;
        aimdesk = null;
        desk.isLock = false;
        if (!isCook)
        {
            Eee.send(KEvent.foodeat_on_desk, desk);
            return;
        }

        desk.stopQieAni();
        desk.unloadPot();
        desk.unloadFood();
        if (desk.type == Desk.Board) desk.showKnife();
        desk.setDeskEmpty();
    }

    public override void clean()
    {
        KPaiDui.forget(this);
        if (spe_id > 0) GameManager.kv.kMan.allSpeStaff.Remove(this);
        base.clean();
    }

    protected override void arrive()
    {
        runsmoke.SetActive(false);
        if (IsWaiting) faceToWait(standInQueue);
        else if (state is >= ManState.moving_qie and <= ManState.moving_shang) changeState(state + NextPhase);
        else if (state == ManState.action_xia) moveOutComplete();
        else if (state == ManState.action_linshi_leave) Eee.send(UIEvent.linshi_cooker_leave, this);
        // A newcomer whose spot a queue took back stands where it was sent until its work begins.
        else if (state == ManState.born) manani.startStand();
    }

    protected override void changeSpd(EventData e)
    {
        manspd = GameManager.manspd;
        ai.MaxSpeed = manspd * (isCook ? Global.CookSpeedPercent : Global.WaiterSpeedPercent) / 100;
        manani.changeSpd(manspd);
        liuhan.SetActive(manspd > 1);
        // A hurry that begins while the worker stands at a station must not raise dust under still feet.
        runsmoke.SetActive(manspd > 1 && isMoving);
    }

    void findDesk(int type)
    {
        state = (ManState)type;
        var at = Entity.LocalPosition;
        if (KDesk.findEmptyDeskByType(type, at.X, at.Z) is { } desk) claim(desk, desk.standPos);
        else joinQueue();
    }

    void findDish()
    {
        state = ManState.waiting_shang;
        var at = Entity.LocalPosition;
        if (KDesk.findFoodDeskByType(Desk.Counter, at.X, at.Z) is { } desk) claim(desk, desk.waiterPos);
        else joinQueue();
    }

    void claim(Desk desk, Cell standAt)
    {
        aimdesk = desk;
        state += NextPhase;
        if (desk.type == Desk.Counter) desk.setLocked(true);
        else desk.setNotEmpty();
        resetTargetPos(standAt);
    }

    void joinQueue()
    {
        if (KPaiDui.startPaiDui((int)state, this) is { } spot) resetTargetPos(Cells.Of(spot));
    }

    void faceToDesk()
    {
        if (aimdesk != null) turnTo(aimdesk.Entity.LocalEuler.Y + (isCook ? 0 : 180), TurnSeconds, faceToDeskCom);
    }

    void faceToDeskCom()
    {
        if (state == ManState.action_qie) startQie();
        else if (state == ManState.action_shao) startShao();
        else if (state == ManState.action_song) putDown();
        else if (state == ManState.action_shang) pickUp();
    }

    void linshiTimeover(EventData e) => isLinshiTimeover = true;

    /// <summary>An applicant keeps its bubble: nothing would bring it back, and hiring needs it.</summary>
    void ChangeHeadQipaoByGuide(EventData e)
    {
        if ((HeadState)e.data! != manHead.currState && !manHead.haveYingPin()) manHead.deleteAllQipao();
    }
}
