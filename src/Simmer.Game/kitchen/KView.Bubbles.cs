namespace Simmer.Game;

public sealed partial class KView
{
    const float FirstDiamondDelay = 2;

    /// <summary>How far above a worker's feet, in pixels, a touch is aimed at its bubble.</summary>
    const float BubbleHeight = 100;

    const float SquaredReach = 15000;

    /// <summary>The head diamonds taken in this run; each makes the next one slower to come.</summary>
    public int jiangetimes;

    bool IsVideoLimitReached => km.getTodayVideoTimes() >= Global.DailyVideoLimit;

    /// <summary>Whether a point on the screen is close enough to a figure to collect its bubble.</summary>
    public static bool IsWithinReach(Entity figure, Vector2 point) =>
        Vector2.DistanceSquared(Camera.Main!.ToScreen(figure.Position), point) < SquaredReach;

    /// <summary>Collects the bubbles under a touch.</summary>
    public void swipeScene(float x, float y)
    {
        // The first workers stand a moment before the interface does.
        if (UIManager.ui_popup is null) return;
        var point = new Vector2(x, y - BubbleHeight);
        var holders = kMan.allcooker.Where(cook => cook.manHead.haveLingGanOrDiamond())
            .Concat(kMan.allSpeStaff.Where(staff => staff.manHead.haveYingPin()))
            // Only one bubble can open its pop-up, and a guide would ask for its own for ever.
            .OrderByDescending(man => man.Entity == GuildManager.S.Shown?.Target.Entity);
        foreach (var man in holders.Where(man => IsWithinReach(man.Entity, point)).ToList())
        {
            // A second diamond's pop-up would cover the first, and closing it would take the first away unpaid.
            if (man.manHead.currState == HeadState.linggan || !UIManager.IsAnyPop()) man.manHead.swipeHead();
        }

        OrderManager.S.swipeScene(point.X, point.Y);
    }

    public void AddDiamondTimes() => jiangetimes++;

    public void Guide_LingGan(object? data)
    {
        if (kMan.getRandomCooker(islingan: true) is not { } cook) return;
        cook.manHead.AddLingGanGuide();
        Eee.send(UIEvent.guide_clear_other_paopao, HeadState.linggan);
        GuildManager.S.startGuildLingGan(cook);
    }

    public void Guide_Diamond(object? data)
    {
        if (kMan.getRandomCooker(islingan: false) is not { } cook) return;
        cook.manHead.AddDiamondGuide();
        Eee.send(UIEvent.guide_clear_other_paopao, HeadState.diamond);
        GuildManager.S.startGuildDiamond(cook);
    }

    static void resetBubbleCounts() => GameManager.total_linggan_in_scene = GameManager.total_diamond_in_scene = 0;

    void initLinaGan()
    {
        var row = GameManager.lingganData = GameManager.getLingGanLvByExp(km.total_linggan_exp);
        var milliseconds = IsVideoLimitReached ? row.refresh2 : row.refresh;
        CallLater(Rng.Range(milliseconds[0], milliseconds[1]) * 0.001f, addLingGan);
    }

    void addLingGan()
    {
        var isDue = GameManager.getTwolv() >= Global.InspirationUnlockLevel
            && GameManager.total_linggan_in_scene < GameManager.lingganData.max;
        isDue &= GuildManager.S.GetCurGuideType() != GuideType.money;
        if (isDue) kMan.getRandomCooker(islingan: true)?.manHead.AddLingGan();
        initLinaGan();
    }

    void initDiamond()
    {
        if (GameManager.isTixian)
            CallLater(MathUtil.getJianGeByArr(jiangetimes, Global.HeadDiamondDelaySteps), addHeadDiamond);
    }

    void addHeadDiamond()
    {
        if (!GameManager.isTixian || IsVideoLimitReached) return;
        var isDue = GameManager.getTwolv() >= Global.DiamondUnlockLevel
            && GameManager.total_diamond_in_scene < Global.MaxHeadDiamonds;
        isDue &= GuildManager.S.GetCurGuideType() != GuideType.lingan;
        if (isDue) kMan.getRandomCooker(islingan: false)?.manHead.AddDiamond();
        initDiamond();
    }
}
