namespace Simmer.Game;

/// <summary>The gift box that crosses the screen three times now and then, and offers a prize if caught.</summary>
public sealed class FlyRandom : Component
{
    const int Passes = 3;
    const int flyStartX = -450;
    const float angle_spd = 0.5f;

    /// <summary>Pixels a second, across the screen.</summary>
    const float spdy = 60;

    public static FlyRandom? instance;

    public required Button button;
    public required FlyBox flyBox;

    List<List<int>> prizes = [];
    float angle;
    float posx;
    int flyW;
    int flyStartY;
    int threeTime = Passes;

    /// <summary>The flights planned in this run; the more, the longer the wait for the next.</summary>
    int flyjiangetimes;

    public bool isFly { get; private set; }

    static bool IsGuiding => IsAlive(GuildManager.S) && GuildManager.S.isGuiding;

    public void init()
    {
        if (instance is not null) return;
        instance = this;
        prizes = GameManager.isTixian ? Global.FlyingBoxCashPrizes : Global.FlyingBoxPrizes;
        hideFly();
        CallEvery(1, 5, checkKitchenLv);
        button.Clicked += clickFly;
    }

    public void startNextCD(bool isWatchVideo)
    {
        if (GameManager.km.getTodayVideoTimes() >= Global.DailyVideoLimit) return;
        CancelCall(showFly);
        CallLater(MathUtil.getJianGeByArr(flyjiangetimes++, Global.FlyingBoxDelaySteps), showFly);
    }

    public void showFly()
    {
        if (IsGuiding)
        {
            // Before the first flight, the unlock check comes round again by itself.
            if (!IsCallPending(checkKitchenLv)) startNextCD(isWatchVideo: false);
            return;
        }
        threeTime = Passes;
        IDebug.Log("----------showFly");
        flyBox.startAni();
        CancelCall(checkKitchenLv);
        isFly = true;
        SetActive(true);
        angle = Rng.Range(0, 180);
        StartPass();
        Place();
        StatisticsManager.S.TaskEvent(Stat.FlyingBoxShown, 1);
    }

    public void hideFly()
    {
        flyBox.stopAni();
        IDebug.Log("----------hideFly-------");
        isFly = false;
        SetActive(false);
        (angle, posx) = (0, flyStartX);
    }

    public int getRandomRewardIndex() => new WeightedDraw(prizes).Next();

    // A small kitchen stands before the top bar does, and then finds no box to set up.
    protected override void OnStart()
    {
        if (GameManager.isKitchenLoaded) init();
    }

    protected override void OnUpdate()
    {
        if (!isFly) return;
        angle += angle_spd;
        posx += Time.Delta * spdy;
        Place();
        if (posx <= -flyStartX) return;
        StartPass();
        if (--threeTime > 0) return;
        hideFly();
        startNextCD(isWatchVideo: false);
    }

    void StartPass() => (posx, flyW, flyStartY) = (flyStartX, Rng.Range(100, 200), Rng.Range(100, 200));

    void Place() => Entity.LocalPosition = new(posx, MathF.Sin(MathUtil.Deg2Rad(angle)) * flyW + flyStartY, 0);

    void checkKitchenLv()
    {
        if (GameManager.getTwolv() < Global.FlyingBoxUnlockLevel)
        {
            StatisticsManager.S.isFlyingUnlock = false;
            return;
        }
        StatisticsManager.S.SendFlyingUnlock();
        showFly();
    }

    void clickFly()
    {
        hideFly();
        if (IsGuiding)
        {
            startNextCD(isWatchVideo: false);
            return;
        }
        var popUp = UIManager.showPopUp(UIPanelType.ZhuanPanResultRandom);
        var id = prizes[getRandomRewardIndex()][0];
        popUp.Require<ZhuanResultRandom>().init(xls.rewarditemData.getItem(id)!);
        StatisticsManager.S.TaskEvent(Stat.RewardDrawnBase + id, 1);
    }
}
