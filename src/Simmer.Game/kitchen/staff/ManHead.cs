/*
 * Shows at most one bubble at a time, chosen by currState, and counts bulbs and diamonds in totals
 * that GameManager holds for the whole scene. AddLingGan and AddDiamond raise a total and schedule
 * the bubble's end. A swipe, an automatic pick or the timer then leads to deleteAllQipao, which
 * cancels the pending calls, lowers the total and empties the head. swipeHead sends a swipe to the
 * handler for the current state.
 */
namespace Simmer.Game;

/// <summary>The bubble over a figure's head: how long it lives, and what picking it does.</summary>
public sealed class ManHead : Component
{
    const float LevelUpSeconds = 2;
    const float AutoPickSeconds = 1;
    const string FirstDiamondKey = "first_diamond_2002";

    static readonly Vector3 TowardsCamera = new(20, 57, 0);

    /// <summary>One bubble for each <see cref="HeadState"/>; the first is not used.</summary>
    public required Entity?[] go_heads;

    /// <summary>Stands beside the head, which is hidden by the time that it plays.</summary>
    public required Entity linggan_eff;

    /// <summary>An applicant's staff id.</summary>
    public int spe_id;

    public HeadState currState;

    public bool haveLingGanOrDiamond() => currState is HeadState.linggan or HeadState.diamond;

    public bool haveYingPin() => currState == HeadState.yinpin;

    public bool haveOrder() => currState == HeadState.waimai;

    /// <summary>A bulb or a diamond gives way to nothing but an empty head.</summary>
    public void showHeadByState(HeadState state)
    {
        // Asking for lvup over a diamond leaves currState at diamond, and the loop below shows the
        // diamond again.
        if (state == HeadState.empty || !haveLingGanOrDiamond()) currState = state;
        for (var i = 1; i < go_heads.Length; i++) go_heads[i]?.SetActive(i == (int)currState);
        SetActive(currState != HeadState.empty);
        // Tests currState and not the argument, so a level-up that was refused starts no timer.
        if (currState == HeadState.lvup) renew(deleteLvUp, LevelUpSeconds);
    }

    public void AddLingGan()
    {
        // A bulb cannot show over a diamond, and would be counted without being there to pick.
        if (haveLingGanOrDiamond()) return;
        showHeadByState(HeadState.linggan);
        GameManager.total_linggan_in_scene++;
        CallLater(GameManager.linggan_time, deleteLingGan);
        if (GameManager.isAutoGetLinGan) CallLater(AutoPickSeconds, pickLinGan);
    }

    public void AddLingGanGuide()
    {
        if (currState == HeadState.linggan) renew(deleteLingGan, GameManager.linggan_time);
        else AddLingGan();
    }

    public void AddDiamond()
    {
        if (currState == HeadState.diamond) return;
        // A bulb must go first, because showHeadByState would refuse to put a diamond over it;
        // this also takes the bulb off its total.
        deleteLingGan();
        GameManager.total_diamond_in_scene++;
        showHeadByState(HeadState.diamond);
        CallLater(GameManager.diamond_time, deleteDiamond);
        StatisticsManager.S.TaskEvent(Stat.HeadDiamondShown, 1);
    }

    public void AddDiamondGuide()
    {
        if (currState == HeadState.diamond) renew(deleteDiamond, GameManager.diamond_time);
        else AddDiamond();
    }

    public void deleteLingGan()
    {
        if (currState == HeadState.linggan) deleteAllQipao();
    }

    public void deleteDiamond()
    {
        if (currState == HeadState.diamond) deleteAllQipao();
    }

    /// <summary>
    /// Hides the bubble but leaves currState alone, because a bulb may have taken its place before
    /// this timer fires, and emptying the head would remove that bulb.
    /// </summary>
    public void deleteLvUp() => go_heads[(int)HeadState.lvup]?.SetActive(false);

    /// <summary>The one way in which a bubble ends, so that its timers and its count end with it.</summary>
    public void deleteAllQipao()
    {
        CancelCalls();
        // The totals go by currState, so they must be lowered before the head is emptied.
        if (currState == HeadState.linggan && GameManager.total_linggan_in_scene > 0)
            GameManager.total_linggan_in_scene--;
        if (currState == HeadState.diamond && GameManager.total_diamond_in_scene > 0)
            GameManager.total_diamond_in_scene--;
        showHeadByState(HeadState.empty);
    }

    public void swipeHead()
    {
        IDebug.Log("swipeHead");
        if (currState == HeadState.yinpin) swipeApplicant();
        else if (currState == HeadState.diamond) swipeDiamond();
        else if (currState == HeadState.linggan) swipeBulb();
    }

    public void pickLinGan()
    {
        deleteLingGan();
        Eee.send(UIEvent.show_fly_linggan, GameObjectTool.world2ugui(Entity.Position));
        GuildManager.S.finishGuildLingGan();
        if (!GameManager.isAutoGetLinGan) KForceAD.S.showForceVideoAD();
    }

    public void pickDiamond()
    {
        deleteDiamond();
        // Only the first diamond picked in a save goes on to finish the guide step.
        if (Save.Data.Has(GuideKey.DiamondPicked)) return;
        Save.Data.Set(GuideKey.DiamondPicked, 1);
        GuildManager.S.finishGuildDiamond();
    }

    /// <summary>
    /// Walker.clean calls this before it destroys the figure, so that a bubble still showing comes
    /// off its total.
    /// </summary>
    public void clean() => deleteAllQipao();

    /// <summary>
    /// The head hangs under a figure that turns, so its angle is set again before drawing.
    /// </summary>
    protected override void OnBeforeDraw() => Entity.Euler = TowardsCamera;

    void renew(Action end, float seconds)
    {
        // Without this the older call would still end the bubble at its earlier time.
        CancelCall(end);
        CallLater(seconds, end);
    }

    void swipeBulb()
    {
        pickLinGan();
        linggan_eff.Replay();
        Eee.send(UIEvent.ON_COLLECT_ACTIONS, new[] { TaskType.CollectSpriteCnt });
    }

    void swipeDiamond()
    {
        pickDiamond();
        // Read before the key is set below; the other way round, the first prize would never be
        // given.
        var prize = Save.Data.Has(FirstDiamondKey) ? RewardType.HeadDiamond : RewardType.FirstHeadDiamond;
        Save.Data.Set(FirstDiamondKey, 1);
        UIManager.showPopUp(UIPanelType.ZhuanPanResult).Require<ZhuanResult>().init(xls.rewarditemData.getItem(prize)!);
        StatisticsManager.S.TaskEvent(Stat.HeadDiamondSwiped, 1);
    }

    void swipeApplicant()
    {
        // An applicant's bubble has neither a total nor an end timer, so hiding it is enough.
        showHeadByState(HeadState.empty);
        UIManager.showPopUp(UIPanelType.PopNewStaffPanel).Require<PopNewStaffPanel>()
            .InitData(xls.staffData.getItem(spe_id)!, Entity.GetAbove<Man>(), HeadState.yinpin);
        if (GuildManager.S.isGuideSpeStaff(spe_id)) GuildManager.S.EndGuide_SendStaff(false, true);
        else StatisticsManager.S.TaskEvent(Stat.ApplicantSwiped, 1);
    }
}
