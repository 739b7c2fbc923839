/*
 * Opens the panel's features as the player's twolv rises and connects their buttons to pop-ups and
 * guides. At start PushObjNeedUpdate opens what is already due and queues the rest in unlockDic,
 * sorted by level; each twolv_update event may then open the first in the queue. Opening a bottom
 * button uses up one position from leftbottomBtnPos, which InitView must have filled beforehand.
 * The guide for a second branch is tried at start, on gold changes and when the last pop-up
 * closes, until it can begin.
 */
namespace Simmer.Game;

public sealed partial class UIMainView
{
    public required Button btn_star, btn_mission, staffBtn, btn_map;
    /// <summary>The investor's corner.</summary>
    public required Widget sp_gold;
    public required Button btn_gold;
    /// <summary>The cash-out corner.</summary>
    public required Widget sp_diamond;
    public required Button btn_redbag;

    /// <summary>The free slots, which the features take in the order in which they open.</summary>
    readonly List<Vector3> leftbottomBtnPos = [];
    readonly List<UnlockObj> unlockDic = [];

    public void clickdachu() => UIManager.showPopUp(UIPanelType.PopDaChu);

    public void clickgold() => GameManager.kc.addGold(100_000, isShowFLyGold: true);

    // For a layout that has a diamond button or a swelling coin; neither does anything here.
    public void clickdiamond() { }

    public void bigGold() { }

    void PushObjNeedUpdate(int twolv)
    {
        DoCheckSignOpen(twolv, Global.SignInUnlockLevel);
        DoCheckOpen(twolv, btn_star.Entity, Global.StarUnlockLevel);
        DoCheckOpen(twolv, sp_gold, Global.InvestorUnlockLevel);
        // When the cash-out panel is off, the corner never enters the queue, and InitView has
        // already hidden it.
        if (GameManager.isShowTixianPanel) DoCheckOpen(twolv, sp_diamond, Global.DiamondUnlockLevel);
        DoCheckOpen(twolv, btn_mission.Entity, Global.MissionUnlockLevel, Stat.MissionsUnlocked);
        DoCheckOpen(twolv, staffBtn.Entity, Global.StaffUnlockLevel, Stat.StaffUnlocked);
        DoCheckOpen(twolv, btn_map.Entity, Global.MapUnlockLevel, Stat.BranchMapUnlocked);
        // twolv_update looks only at the first entry, so the lowest level must stand in front.
        // List.Sort is not stable, so entries with equal levels may come in either order.
        unlockDic.Sort(new UnlockObjCompare());
    }

    // A sign-in that is already open is queued by the kitchen's build.
    void DoCheckSignOpen(int twolv, int threshold)
    {
        if (twolv >= threshold) return;
        unlockDic.Add(new UnlockObj(threshold, null, () =>
        {
            UIManager.ShowPopUpSign(needPopnow: true);
            StatisticsManager.S.TaskEvent(Stat.SignInUnlocked, 1);
        }));
    }

    void DoCheckOpen(int twolv, Entity obj, int threshold, int? openingEvent = null)
    {
        // The threshold itself counts as reached: for a threshold of 10, a player at 10 has the
        // feature at once, while at 9 it is hidden and queued.
        if (twolv >= threshold)
        {
            TriggerLogic(obj);
            return;
        }

        obj.SetActive(false);
        unlockDic.Add(new UnlockObj(threshold, obj, () =>
        {
            TriggerLogic(obj);
            obj.SetActive(true);
            if (openingEvent is { } id) StatisticsManager.S.TaskEvent(id, 1);
        }));
    }

    void TriggerLogic(Entity obj)
    {
        // The two corners keep their own place. There are four slots for the four bottom buttons,
        // so a corner that took one would leave the list empty for a later button, and reading its
        // first element would throw.
        if (obj == sp_diamond || obj == sp_gold) return;
        obj.Position = leftbottomBtnPos[0];
        leftbottomBtnPos.RemoveAt(0);
        if (obj == staffBtn.Entity)
            Eee.send(UIEvent.guide_trigger, new GuideData(GuideType.staffIcon, KView.GuideStaffId));
        if (obj == btn_map.Entity) Eee.send(UIEvent.guide_trigger, new GuideData(GuideType.branch, null));
        if (obj == btn_mission.Entity) Eee.send(UIEvent.guide_trigger, new GuideData(GuideType.mission, null));
    }

    /// <summary>Opens at most one feature, so that two guides never start together.</summary>
    void twolv_update(EventData e)
    {
        // The map is the last feature to open, so nothing is left waiting by the time of a second branch.
        if (GameManager.curShopId != 1)
        {
            Eee.off(UIEvent.twolv_update, twolv_update);
            return;
        }

        // A jump past several thresholds opens one feature per event: going from 9 to 13 with
        // features waiting at 10 and 12 opens the first now, and the second at the next
        // twolv_update.
        if (unlockDic is not [var first, ..] || GameManager.getTwolv() < first.lvSwitch) return;
        // Removed before the call, so that an event raised while the feature opens cannot open it
        // a second time.
        unlockDic.RemoveAt(0);
        first.doCall();
    }

    void clickstar()
    {
        UIManager.showPopUp(UIPanelType.StarUpPop);
        PutBack(btn_star.Entity);
        // The guide is finished once per save, and only if update_star_exp has recorded its start
        // under GuideKey.Star.
        if (Save.Data.Has(GuideKey.StarOpened) || !Save.Data.Has(GuideKey.Star)) return;
        Save.Data.Set(GuideKey.StarOpened, 1);
        GuildManager.S.finishGuildClickStar();
    }

    void clickRedbag()
    {
        UIManager.showPopUp(UIPanelType.RedBag);
        PutBack(sp_diamond);
        GuildManager.S.finishGuildClickRedBag();
    }

    void clickMap()
    {
        UIManager.showPopUp(UIPanelType.BranchPanel);
        PutBack(btn_map.Entity);
        GuildManager.S.EndGuide_Branch(hideenter: false, endShow: true);
        StatisticsManager.S.TaskEvent(Stat.BranchMapOpened, 1);
    }

    static void clickMission()
    {
        UIManager.showPopUp(UIPanelType.MissionPanel);
        GuildManager.S.EndGuide_Mission(endShow: true);
    }

    static void clickStaff()
    {
        // Nobody was hired: this only has the red dots looked at again.
        Eee.send(UIEvent.get_UnlockStaff, new[] { 0 });
        GuildManager.S.EndGuide_FirstEnterStaff(endShow: true);
        UIManager.showPopUp(UIPanelType.StaffPanel);
    }

    static void ClickInvestor() => UIManager.showPopUp(UIPanelType.InvestorPop);

    void update_star_exp(EventData e)
    {
        showFlyExp((int)e.data!);
        if (Save.Data.Has(GuideKey.Star)) return;
        // Recorded before the delay, so that more stars within the 0.6 seconds do not schedule the
        // guide again.
        Save.Data.Set(GuideKey.Star, 1);
        CallLater(0.6f, GuildManager.S.startGuildClickStar);
    }

    /// <summary>Points the player at the map once there is gold for a second branch.</summary>
    void goldChangeGuideBranch(EventData e)
    {
        // While the map is hidden the method stays subscribed and tries again at the next change
        // of gold.
        if (!btn_map.Entity.IsActiveSelf) return;
        // A player who already has enough branches skips the guide, and listening ends; otherwise
        // it goes on until the guide has really started.
        if (GameManager.km.shopCnt < GuildManager.GuidedBranch && !TryStartBranchMoneyGuide()) return;
        Eee.off(UIEvent.gold_changed, goldChangeGuideBranch);
    }

    static bool TryStartBranchMoneyGuide()
    {
        if (!GuildManager.S.IsGuideOver_Branch() || GuildManager.S.isGuiding) return false;
        var second = xls.branchData.getItem(GuildManager.GuidedBranch)!;
        if (GameManager.km.gold < GameManager.getBigInt(second.unlock, second.unlockC)) return false;
        // The guide can still refuse to start, so the ad is hidden only after it has accepted.
        if (!GuildManager.S.StartGuide_BranchMoney(null)) return false;
        SDKManager.S.HideExpressAd();
        return true;
    }

    void PopUpClose(EventData e)
    {
        // With another pop-up still open, the work waits for the close of the last one.
        if (UIManager.IsAnyPop()) return;
        OfflinePanel.isOfflineOn = false;
        goldChangeGuideBranch(default);
    }

    static void TriggerEventInit()
    {
        // What remains of the cool-down: with a cool-down of 600 seconds and 200 gone since
        // lastStarUpTime, 400 are sent. Once it has run out, nothing is sent.
        var left = Global.InvestorCooldownSeconds - (TimeUtil.GetTimeStamp() - GameManager.lastStarUpTime);
        if (left > 0) Eee.send(TimeType.Investor, (int)left);
    }
}
