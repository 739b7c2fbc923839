namespace Simmer.Game;

public sealed partial class UIMainView
{
    /// <summary>The dish, staff and desk buttons; each carries an <see cref="UpgradeButton"/>.</summary>
    public required Button btn0, btn1, btn2;
    public required Widget clickEff;

    UpgradeButton food = null!, man = null!, desk = null!;
    UpdateType updateType;

    static bool IsFoodAtCap => GameManager.total_upfood_id == GameManager.upfoodData.id;
    static bool IsManAtCap => GameManager.total_upman_id == GameManager.upmanData.id;
    static bool IsDeskAtCap => GameManager.total_updesk_id == GameManager.updeskData.id;

    public void autoDesk()
    {
        stopautoDesk();
        CallEvery(0.5f, 0.2f, clickdesk);
    }

    public void stopautoDesk() => CancelCall(clickdesk);

    void InitUpgradeButtons()
    {
        food = Prepare(btn0, TextId.UpgradeFood);
        man = Prepare(btn1, TextId.UpgradeStaff);
        desk = Prepare(btn2, TextId.UpgradeDesk);

        static UpgradeButton Prepare(Button button, int nameId)
        {
            var face = button.Entity.Require<UpgradeButton>();
            face.txt_name.Value = LangManager.getStringById(nameId);
            face.img_light.SetActive(false);
            return face;
        }
    }

    void clickfood()
    {
        if (!TakeTap(food, IsFoodAtCap)) return;
        Upgrade(UpdateType.Food, TaskType.UpdatePriceCnt);
        IDebug.Log("clickfood");
        GameObjectTool.clickBtnScaleEff(btn0.Entity);
    }

    void clickman()
    {
        IDebug.Log("点击upman");
        if (!TakeTap(man, IsManAtCap)) return;
        EndHighlight(man);
        if (GuildManager.S.getStep() == GuildManager.StaffStep) GuildManager.S.finishStep1();
        Upgrade(UpdateType.Staff, TaskType.UpdateEmployeeCnt);
        GameObjectTool.clickBtnScaleEff(btn1.Entity);
    }

    void clickdesk()
    {
        if (!TakeTap(desk, IsDeskAtCap)) return;
        EndHighlight(desk);
        IDebug.Log("clickdesk??????????????????", GuildManager.S.getStep());
        if (GuildManager.S.getStep() == GuildManager.DeskStep) GuildManager.S.finishStep2();
        Upgrade(UpdateType.Desk, TaskType.UpdateDevicesCnt);
        GameObjectTool.clickBtnScaleEff(btn2.Entity);
    }

    /// <summary>
    /// False for a tap that can buy nothing, or that the button lets pass. Any tap that reaches the button is kept from
    /// hurrying the kitchen as well, since the finger was on the button.
    /// </summary>
    bool TakeTap(UpgradeButton button, bool isAtCap)
    {
        // Read before the pause starts again, so that a badge that has stood long enough takes this very tap.
        var takes = button.TakesTap();
        // A finger that goes from one button to another is still tapping for prices, whatever each tap did.
        foreach (var face in new[] { food, man, desk }) face.PauseVideo();
        if (!GameManager.isKitchenLoaded || isAtCap) return false;
        KSpd.S.stopOnceClick();
        return takes;
    }

    void EndHighlight(UpgradeButton button)
    {
        PutBack(button.Entity);
        button.img_light.SetActive(false);
    }

    void Upgrade(UpdateType kind, TaskType task)
    {
        var byVideo = ButtonOf(kind).adbtn.isVideobtn();
        if (byVideo)
        {
            updateType = kind;
            StatisticsManager.S.TaskEvent(Stat.UpgradeBadge, 1);
            SDKManager.S.ShowRewardExpressAd(this);
            return;
        }

        AddLevel(kind, isAdUpdate: false);
        KForceAD.S.showForceVideoAD();
        Eee.send(UIEvent.ON_COLLECT_ACTIONS, new[] { task });
    }

    void VideoUpdate(EventData e)
    {
        if (updateType == UpdateType.None || !SDKManager.S.TakeReward(this)) return;
        ButtonOf(updateType).adbtn.startCD();
        AddLevel(updateType, isAdUpdate: true);
        StatisticsManager.S.TaskEvent(Stat.UpgradeVideo, 1);
        updateType = UpdateType.None;
    }

    void VideoClose(EventData e) => updateType = UpdateType.None;

    UpgradeButton ButtonOf(UpdateType kind) => kind switch
    {
        UpdateType.Food => food,
        UpdateType.Staff => man,
        _ => desk,
    };

    void AddLevel(UpdateType kind, bool isAdUpdate)
    {
        if (kind == UpdateType.Food) GameManager.kc.addFoodLv(isAdUpdate);
        else if (kind == UpdateType.Staff) GameManager.kc.addManLv(isAdUpdate);
        else GameManager.kc.addDeskLv(isAdUpdate);

        // The gold left before the price rose, so the glow still answers to the old price.
        goldChanged(default);
    }

    void goldChanged(EventData e) => showHideLight(GameManager.km.gold);

    void showHideLight(BigInteger gold)
    {
        var price = GameManager.anniuPrice;
        food.ShowOffer(gold >= price.foodCost, IsFoodAtCap);
        man.ShowOffer(gold >= price.manCost, IsManAtCap);
        desk.ShowOffer(gold >= price.deskCost, IsDeskAtCap);
    }

    void dazheChanged(EventData e)
    {
        GameManager.UpdateBtnPrice(food: true, man: true, desk: true);
        showFoodLv(e);
        showDeskLv(e);
        showManLv(e);
        foreach (var button in new[] { food, man, desk }) button.ShowDiscount(GameManager.up_dazhe < 1);

        // The new prices decide at once whether gold or a video buys the next level.
        goldChanged(e);
    }

    void branchChange(EventData e)
    {
        showDeskLv(e);
        showManLv(e);
        showFoodLv(e);

        // Otherwise the glow would answer to the other branch's prices until the first dish is sold here.
        goldChanged(e);
    }

    void showFoodLv(EventData e)
    {
        var (level, price) = (GameManager.km.upfoodlv, GameManager.anniuPrice);
        var (start, next) = (mainctrl.getPrevAddFood(level) + 1, mainctrl.getNextAddFood(level));
        IDebug.Log("showFoodBar????", level, start, next);
        food.ShowLevel(level, price.foodCost, price.foodCostPre, IsFoodAtCap);
        food.ShowBar(level, start, next, IsFoodAtCap);
        Celebrate(food);
    }

    void showManLv(EventData e)
    {
        var (level, price) = (GameManager.km.upmanlv, GameManager.anniuPrice);
        var (prev, next) = (mainctrl.getPrevAddMan(level), mainctrl.getNextAddMan(level));
        IDebug.Log("????", level, prev, next);
        man.ShowLevel(level, price.manCost, price.manCostPre, IsManAtCap);
        man.ShowBar(level, prev, next, IsManAtCap);
        Celebrate(man);
    }

    void showDeskLv(EventData e)
    {
        var (level, price) = (GameManager.km.updesklv, GameManager.anniuPrice);
        desk.ShowLevel(level, price.deskCost, price.deskCostPre, IsDeskAtCap);
        desk.ShowBar(level, mainctrl.getPrevAddDesk(level), mainctrl.getNextAddDesk(level), IsDeskAtCap);
        Celebrate(desk);
    }

    void Celebrate(UpgradeButton button)
    {
        Eee.send(UIEvent.gold_sec_update_just_show);
        clickEff.Position = button.Entity.Position;
        clickEff.Replay();
    }
}
