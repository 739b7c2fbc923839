/*
 * Queues the feature guides that are not yet over, sorted by opening level, and starts them as
 * they fall due. InitData builds the list and then subscribes to the bus. Level changes and
 * triggers go through GuideCheck, which deals only with curGuide, while ResumeGuides looks through
 * the whole list every second for a guide that was missed. MarkOver records the end of a guide and
 * sends the event that makes the queue pick its next one.
 */
namespace Simmer.Game;

// The guides that open as twolv grows.
public sealed partial class GuildManager
{
    const float ResumeSeconds = 1;

    public readonly List<UnCompGuide> guideNeedList = [];

    readonly Subscriptions subscriptions = new();

    /// <summary>The first trigger that came while the pop-up queue was showing.</summary>
    EventData? needContinue;

    /// <summary>The save is older than these guides, and stood at <see cref="pretwoLV"/> when it met them.</summary>
    bool isFirstNewGuideVersion;
    int pretwoLV;

    public UnCompGuide? curGuide { get; private set; }

    /// <summary>
    /// The order matters. The key is tested before it is written, and old subscriptions go before
    /// the list is rebuilt, so that a second call does not subscribe twice and the events sent by
    /// skipped guides do not reach a half-built queue.
    /// </summary>
    public void InitData()
    {
        isFirstNewGuideVersion = !Save.Data.Has(GuideKey.QueueWasRegistered);
        if (isFirstNewGuideVersion) pretwoLV = GameManager.getTwolv();
        RemoveEvent();
        RegisterUnCompGuide();
        Save.Data.Set(GuideKey.QueueWasRegistered, 1);
        InitEvent();
    }

    /// <summary>
    /// A brand-new save lacks the key as well, so the level decides: with pretwoLV at 3, a guide
    /// for level 3 is passed over and one for level 5 is queued.
    /// </summary>
    public bool IsNewGuildNeedPass(int threshold) => isFirstNewGuideVersion && pretwoLV >= threshold;

    public bool IsGuideOver_Type(string key) => Save.Data.GetInt(key) == GuideKey.Over;

    void RegisterUnCompGuide()
    {
        guideNeedList.Clear();
        if (!isGuideOver_LingGan())
            Register(new(GuideKey.Bulb, GuideType.lingan, Global.InspirationUnlockLevel, GameManager.kv.Guide_LingGan));
        if (GameManager.isTixian && !isGuideOver_Diamond())
            Register(new(GuideKey.Diamond, GuideType.money, Global.DiamondUnlockLevel, GameManager.kv.Guide_Diamond));
        Register(new(GuideKey.GiftCook, GuideType.staff, Global.StaffUnlockLevel, StartGuide_preCall), GrantGiftCook);
        Register(
            new(GuideKey.Staff, GuideType.staffIcon, Global.StaffUnlockLevel, StartGuide_FirstEnterStaff),
            SkipStaffGuide);
        Register(
            new(GuideKey.Branch, GuideType.branch, Global.MapUnlockLevel, StartGuide_Branch1),
            () => EndGuide_Branch(hideenter: true, endShow: false));
        Register(
            new(GuideKey.Mission, GuideType.mission, Global.MissionUnlockLevel, StartGuide_Mission1),
            () => EndGuide_Mission(endShow: false));
        Register(
            new(GuideKey.Order, GuideType.order, Global.OrderUnlockLevel, StartGuide_Order1),
            () => EndGuide_Order(endShow: false));
        guideNeedList.Sort(new UnCompGuideCompare());
        GetCurUnlockUnCompGuide();
    }

    /// <summary>
    /// Without a skip action a guide is queued even for an old player, as the bulb and diamond
    /// guides are.
    /// </summary>
    void Register(UnCompGuide guide, Action? skipForOldPlayer = null)
    {
        if (IsGuideOver_Type(guide.recordkey)) return;
        if (skipForOldPlayer is not null && IsNewGuildNeedPass(guide.lvSwitch)) skipForOldPlayer();
        else guideNeedList.Add(guide);
    }

    void InitEvent()
    {
        subscriptions.On(UIEvent.twolv_update, CheckGuideUnlock);
        subscriptions.On(UIEvent.end_cur_guide, OneGuideOverCheckNew);
        subscriptions.On(UIEvent.Pop_Clean, PopOverGuideCheck);
        subscriptions.On(UIEvent.guide_trigger, OnTrigger);
        CallEvery(ResumeSeconds, ResumeSeconds, ResumeGuides);
    }

    void RemoveEvent()
    {
        subscriptions.Clear();
        CancelCall(ResumeGuides);
    }

    /// <summary>
    /// Strips finished guides from the head only; one further back stays until it gets there. This
    /// picks the next guide but does not start it, and leaves curGuide alone when the new head is
    /// not reached.
    /// </summary>
    void GetCurUnlockUnCompGuide()
    {
        while (guideNeedList is [var first, ..] && IsGuideOver_Type(first.recordkey)) guideNeedList.RemoveAt(0);
        if (guideNeedList.Count == 0) RemoveEvent();
        else if (guideNeedList[0].IsReached) curGuide = guideNeedList[0];
    }

    void OneGuideOverCheckNew(EventData e) => GetCurUnlockUnCompGuide();

    void CheckGuideUnlock(EventData e)
    {
        if (guideNeedList.Count == 0) RemoveEvent();
        if (guideNeedList is not [{ IsReached: true } first, ..]) return;
        curGuide = first;
        GuideCheck(null);
    }

    void OnTrigger(EventData e) => GuideCheck(e);

    void GuideCheck(EventData? e)
    {
        if (curGuide is not { } guide) return;
        var trigger = (GuideData?)e?.data;
        // A trigger must match the current guide's type; without one, only types that need no
        // trigger may go on.
        if (trigger is null ? !StartsUnasked(guide.tp) : trigger.type != guide.tp) return;
        if (trigger is not null && PopManager.S.isPoping && needContinue is null)
        {
            needContinue = e;
            return;
        }

        IDebug.LogRoutineError($"*********引导触发1 {guide.tp} {guide.lvSwitch}");
        // curGuide can still hold a finished guide. It is taken out and the new head is tried
        // without the trigger, until one is unfinished or not yet reached.
        if (IsGuideOver_Type(guide.recordkey))
        {
            guideNeedList.Remove(guide);
            CheckGuideUnlock(default);
            return;
        }

        IDebug.LogRoutineError($"*********引导触发2 {guide.tp} {guide.lvSwitch}");
        guide.StartCall(trigger?.data);
    }

    /// <summary>
    /// For an order this also acts: it begins the step on the approaching courier, and allows the
    /// order guide itself only once he waits.
    /// </summary>
    bool StartsUnasked(GuideType type)
    {
        if (type != GuideType.order) return type is not (GuideType.staffIcon or GuideType.mission or GuideType.branch);
        if (!PopManager.S.isPoping) StartGuide_OrderComing();
        return IsCourierWaiting;
    }

    void PopOverGuideCheck(EventData e)
    {
        // Answers one Pop_Clean for each InitEvent. needContinue is read after the delay, and null
        // there starts only a guide that needs no trigger.
        Eee.off(UIEvent.Pop_Clean, PopOverGuideCheck);
        CallLater(curGuide?.tp is GuideType.money or GuideType.lingan ? 1 : 0.5f, () => GuideCheck(needContinue));
    }

    /// <summary>
    /// A trigger comes once and a step can be lost. So whenever the screen is calm, the first guide that is due and
    /// has something to point at is started afresh; one that has nothing does not hold up those behind it.
    /// </summary>
    void ResumeGuides()
    {
        if (Shown is not null || isGuiding || !GameManager.isKitchenLoaded) return;
        if (UIManager.IsAnyPop() || PopManager.S.isPoping) return;
        foreach (var guide in guideNeedList.FindAll(guide => guide.IsReached && !IsGuideOver_Type(guide.recordkey)))
        {
            // The cast relies on both enums giving a feature guide the same number, as does
            // GetCurGuideType when it casts back.
            var topic = (GuideTopic)guide.tp;
            if (StepOn(topic) is not null) continue;
            // The staff guide refuses any data but the guide cook's id, so it is passed here in
            // place of a trigger's.
            if (guide.tp == GuideType.order && !IsCourierWaiting) StartGuide_OrderComing();
            else guide.StartCall(guide.tp == GuideType.staffIcon ? KView.GuideStaffId : null);
            // A start that found no target leaves no step, and the next guide gets its turn.
            if (StepOn(topic) is not null) return;
        }
    }

    /// <summary>
    /// The key is written first because the event's handler reads it to remove the guide from the
    /// queue.
    /// </summary>
    static void MarkOver(string key, GuideType type)
    {
        Save.Data.Set(key, GuideKey.Over);
        Eee.send(UIEvent.end_cur_guide, type);
    }
}
