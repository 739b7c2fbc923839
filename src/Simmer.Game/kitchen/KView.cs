/*
 * Builds the kitchen over several frames and later alters it in place or from scratch. The init
 * method creates the containers and the components that fill them, then starts initScene and the
 * timers for bubbles and applicants. Level-up events reach handlers that change a station, a
 * worker or the equipment, while gaizao clears the scene and runs the build again. Since
 * cleanScene stops the pending calls and tasks, gaizao has to restart the recurring ones itself.
 * GameManager.isKitchenLoaded is cleared when gaizao begins and set when a build ends.
 */
namespace Simmer.Game;

/// <summary>Directs the kitchen scene: builds it, tears it down, and turns level-ups into changes in it.</summary>
public sealed partial class KView : Component
{
    public static readonly string[] typeFolderNames = ["", "qie", "shao", "song"];
    public static readonly string[] deskResNames = ["", "desk_board_", "desk_cook_", "desk_show_"];
    public static readonly string[] typeGuoNames = ["", "pan_1", "saucepan_1", "souppot_1", "decating_1"];
    public static readonly string[] floorglass = ["", "floor", "glass"];

    public Entity go_floor = null!;
    public Entity go_desk = null!;
    public Entity go_shebei = null!;
    public Entity go_man = null!;
    /// <summary>
    /// Null until loadAround has placed a model, and null again when a load yields none.
    /// </summary>
    public Entity? waiwei;
    public KModel km = null!;
    public KCtrl kc = null!;
    public KDesk kDesk = null!;
    public KSheBei kSheBei = null!;
    public KMan kMan = null!;
    public KFloor kFloor = null!;

    /// <summary>What the view listens to while a scene stands.</summary>
    readonly Subscriptions sceneEvents = new();

    public void init(KCtrl kc, KModel km)
    {
        (this.kc, this.km) = (kc, km);
        // The containers come first, because the components below receive them in their
        // initializers.
        go_desk = Entity.AddChild(nameof(go_desk));
        go_floor = Entity.AddChild(nameof(go_floor));
        go_shebei = Entity.AddChild(nameof(go_shebei));
        go_man = Entity.AddChild(nameof(go_man));

        OrderManager.S.Init();
        MissionManager.S.Init();

        kDesk = Entity.Add(new KDesk { km = km, go = go_desk });
        kSheBei = Entity.Add(new KSheBei { km = km, go = go_shebei });
        kMan = Entity.Add(new KMan { km = km, go = go_man });
        kFloor = Entity.Add(new KFloor { km = km, go = go_floor, go_shebei = go_shebei });
        Entity.Add<KSpd>();
        Entity.Add<KForceAD>();

        StartTask(initScene());
        initLinaGan();
        CallLater(FirstDiamondDelay, addHeadDiamond);
        // Subscribed outside sceneEvents, so it outlives cleanScene. The direct call after it
        // fills yingpinStaffs before the poll starts picking from that list.
        Eee.on(UIEvent.branch_changed, initYingPing);
        initYingPing(default);
        StartTask(pollApplicants());
    }

    public void cleanScene()
    {
        // Breaks the CallLater chains that bring inspiration and diamonds. StopTasks below does
        // the same for the applicant poll and for a build still under way, which would otherwise
        // go on filling the cleared scene.
        CancelCalls();
        GameTimer.CancelAll();
        StopTasks();
        // Each initScene subscribes afresh, so handlers left here would run twice for one event.
        sceneEvents.Clear();
        kFloor.clean();
        kDesk.clean();
        kSheBei.clean();
        kMan.clean();
        resetBubbleCounts();
        WalkGrid.Rescan();
    }

    /// <summary>Builds the scene anew, for a new stage or another branch.</summary>
    public void gaizao(EventData e)
    {
        // Cleared first, so that deskLvUp leaves the stations alone until the new build is
        // through.
        GameManager.isKitchenLoaded = false;
        cleanScene();
        StartTask(initScene());

        OrderManager.S.CheckIfCreateOrder();
        OrderManager.S.RefreshOrderUIState();
        if (GuildManager.S.GetCurGuideType() == GuideType.staff) GuildManager.S.StartGuide_preCall(null);

        YingPing(true, -1);
        StartTask(pollApplicants());
        initLinaGan();
        // Waits the delay that jiangetimes selects, whereas init tries for a diamond after a fixed
        // two seconds. It also starts the chain again if addHeadDiamond had let it end.
        initDiamond();
    }

    public void moveCameraPos()
    {
        var kitchen = GameManager.kitchenData;
        CameraManager.moveTo(false, new([.. kitchen.cameraPos]), new([.. kitchen.cameraRot]));
    }

    public void showAround()
    {
        IDebug.Log("----------------loadedAround");
        StartTask(loadAround());
    }

    IEnumerable<Wait> initScene()
    {
        listenToSceneEvents();
        resetBubbleCounts();
        GameManager.layers = xls.mapEditData.getItem(GameManager.kitchenData.mapID).layers;
        moveCameraPos();
        // Runs as a task of its own, so the surroundings may appear after the kitchen already
        // counts as loaded.
        showAround();
        yield return Wait.Frame;

        kFloor.showMap();
        yield return Wait.Frame;

        kDesk.showAllDesks();
        yield return Wait.Frame;

        kMan.showMan();
        yield return Wait.Frame;

        kMan.loadAllSpeStaff(new() { [KMan.PutOnDuty] = kc.getStaffBattleID() });
        yield return Wait.Frame;

        GameManager.isKitchenLoaded = true;
        IDebug.Log($" 厨房 加载 完成 完成{GameManager.kitchen_id}");
        TopBar.S?.flyRandom.init();
        // A temporary-cooks buff that began before or during the build gets its cooks here. With
        // no BuffManager the comparison yields false and nobody is added.
        if (BuffManager.S?.alreadyHaveBuff(RewardType.TemporaryCooks) == true)
            kMan.addCookLinShi(GameManager.upmanData.people);
    }

    void listenToSceneEvents()
    {
        sceneEvents.On(UIEvent.upman_lvup, manLvUp);
        sceneEvents.On(UIEvent.updesk_lvup, deskLvUp);
        sceneEvents.On(UIEvent.updesk_lvup_gaizao, gaizao);
        sceneEvents.On(UIEvent.linshi_cooker_leave, cookerLeave);
        sceneEvents.On(UIEvent.shebei_lvup, upkitchenLvup);
        sceneEvents.On(UIEvent.twolv_update_total, twolv_update_total);
        sceneEvents.On(UIEvent.special_staff_updated, loadSpeStaff);
    }

    IEnumerable<Wait> loadAround()
    {
        waiwei?.Destroy();
        var model = xls.itemData.getItem(GameManager.kitchenData.waiweiID)?.res;
        var load = Resources.LoadInBackground($"art/1/waiwei/{model}");
        yield return Wait.Until(() => load.IsDone);

        waiwei = load.Template?.Instantiate(Entity);
        waiwei?.Name = $"waiwei_{GameManager.kitchen_id}";
        IDebug.Log("----------------loadedAround complete");
        // The scan in cleanScene ran before this model stood, so the grid has to be read again.
        WalkGrid.Rescan();
    }

    void manLvUp(EventData e)
    {
        // The pair names a kind and the level just reached. Level 1 adds a worker; a higher one
        // passes on the level before it, so [CookKind, 3] calls updateCook(2). A kind other than
        // CookKind is treated as a waiter.
        if (GameManager.upmanData.upman is not [var kind, var level]) return;
        if (kind == KMan.CookKind && level == 1) kMan.addCook(level, islinshi: false);
        else if (kind == KMan.CookKind) kMan.updateCook(level - 1);
        else if (level == 1) kMan.addWaiter(level);
        else kMan.updateWaiter(level - 1);
    }

    void deskLvUp(EventData e)
    {
        // A build that is under way places every station at the level of its row when it comes to it.
        if (!GameManager.isKitchenLoaded) return;
        // The last of the three numbers is the level: an entry ending in 1 adds a station, one
        // ending in 2 updates a standing one. An entry of another length changes nothing.
        if (GameManager.updeskxyData.updateDesk is not [_, _, var level] entry) return;
        if (level == 1)
        {
            IDebug.Log("新加一个");
            kDesk.addDeskByXZLV(entry);
        }
        else
        {
            kDesk.updateDeskByXZLV(entry);
        }
    }

    void cookerLeave(EventData e) => kMan.cleanLinShiCooker((Man)e.data!);

    void upkitchenLvup(EventData e)
    {
        if (GameManager.upkitchenData.unlockID > 0) kFloor.updateSheBei(GameManager.upkitchenData.unlockID);
    }

    void twolv_update_total(EventData e)
    {
        Eee.send(UIEvent.twolv_update);
        // The negative delay keeps the gap between applicants in force, however often this event
        // comes.
        YingPing(true, -1);
    }

    /// <summary>
    /// The payload must have the shape that initScene passes, lists keyed by an action such as
    /// KMan.PutOnDuty; another type makes the cast throw.
    /// </summary>
    void loadSpeStaff(EventData e) => kMan.loadAllSpeStaff((Dictionary<int, List<int>>)e.data!);
}
