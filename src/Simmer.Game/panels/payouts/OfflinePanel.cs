namespace Simmer.Game;

/// <summary>Pays a share of the income for an absence, whichever way it is closed; a video triples that.</summary>
public sealed class OfflinePanel : AdSlotPanel
{
    const int VideoFactor = 3;

    public required CommonBtnVideo btnVideo;
    public required Text lbTitle, lbDesc;
    public required CommonItem comItem;

    /// <summary>An offer stands and has not been paid.</summary>
    public static bool isOfflineOn;

    /// <summary>The pop-up of that offer.</summary>
    public static OfflinePanel? Open => isOfflineOn ? UIManager.ui_popup.GetAll<OfflinePanel>().LastOrDefault() : null;

    /// <summary>The seconds that are paid for.</summary>
    public double leftDeltaTime { get; private set; }

    public BigInteger totalGet { get; private set; }

    protected override AdvParam AdSlot => AdvParam.Offline;

    public void Init(double seconds)
    {
        isOfflineOn = true;
        Offer(seconds);
        subscriptions.Clear();
        subscriptions.On(UIEvent.CommonVideoBtn_Offline, VideoSucc);
        btnVideo.Init(UIEvent.CommonVideoBtn_Offline, LangManager.getStringById(TextId.OfflineTriple));
        StatisticsManager.S.TaskEvent(Stat.OfflineShown, 1);
    }

    /// <summary>Works the offer out, and again when the absence has grown.</summary>
    public void Offer(double seconds)
    {
        leftDeltaTime = Math.Min(seconds, Global.OfflineMaxMinutes * 60);
        var paid = (int)leftDeltaTime;
        totalGet = GameManager.goldSecAll * paid * Global.OfflineIncomePercent / 100;
        lbDesc.Value = LangManager.getStringById(TextId.OfflineTime, paid / 3600, paid % 3600 / 60);
        comItem.InitCommon(LangManager.getStringById(TextId.OfflineGold, StringUtil.getValidString(totalGet)));
    }

    protected override void InitEvent() => subscriptions.On(UIEvent.pop_manager_next, PopUpLogic);

    protected override void InitView() => lbTitle.Value = LangManager.getStringById(TextId.OfflineTitle);

    protected override void ClickClose() => CloseLogic(totalGet);

    void PopUpLogic(EventData e)
    {
        if (e.data is PopParam { type: UIPanelType.OfflinePop, popInitCall: double seconds }) Init(seconds);
    }

    void VideoSucc(EventData e)
    {
        StatisticsManager.S.TaskEvent(Stat.OfflineDoubled, 1);
        Eee.Invoke(UIEvent.ON_COLLECT_ACTIONS, new[] { TaskType.GetOffline });
        CloseLogic(totalGet * VideoFactor);
    }

    /// <summary>Pays the absence and strikes it off in one step, so that the save holds both or neither.</summary>
    void CloseLogic(BigInteger gold)
    {
        GameManager.kc.addGold(gold, isShowFLyGold: true);
        GameManager.km.unpaidAbsence = 0;
        isOfflineOn = false;
        subscriptions.Clear();
        UIManager.hidePopUp(UIPanelType.OfflinePop);
    }
}
