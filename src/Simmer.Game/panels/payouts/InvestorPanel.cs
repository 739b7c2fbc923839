namespace Simmer.Game;

/// <summary>Pays a lump sum for a video, a few times a day and with a cool-down between.</summary>
public sealed class InvestorPanel : AdSlotPanel
{
    public required CommonBtnVideo btnVideo;
    public required Text lbTitle, lbDesc;
    public required CommonItem comItem;

    /// <summary>The offer, which is fixed when the pop-up opens.</summary>
    public BigInteger totalGet { get; private set; }

    protected override AdvParam AdSlot => AdvParam.Investor;

    static bool isover => GameManager.kc.getInvestCnt() >= Global.InvestorUsesPerDay;

    /// <summary>What is left of the cool-down; -1 once it has been passed.</summary>
    public static int SecondsToWait()
    {
        var now = TimeUtil.GetTimeStamp();
        // A clock that was set back must not keep the investor away for longer than one cool-down.
        GameManager.lastStarUpTime = Math.Min(GameManager.lastStarUpTime, now);
        return (int)Math.Max(Global.InvestorCooldownSeconds - (now - GameManager.lastStarUpTime), -1);
    }

    protected override void InitEvent() => subscriptions.On(UIEvent.CommonVideoBtn_Investor, ClickVideo);

    protected override void InitView()
    {
        lbTitle.Value = LangManager.getStringById(TextId.InvestorTitle);
        Init();
    }

    protected override void ClickClose() => UIManager.hidePopUp(UIPanelType.InvestorPop);

    void Init()
    {
        totalGet = Gongshi.InvestorProfitValue();
        comItem.InitCommon(LangManager.getStringById(TextId.PlusAmount, StringUtil.getValidString(totalGet)));
        btnVideo.Init(UIEvent.CommonVideoBtn_Investor, LangManager.getStringById(TextId.InvestorAccept));

        if (isover) ShowOffer(open: false, LangManager.getStringById(TextId.InvestorDoneToday));
        else if (SecondsToWait() <= 0) ShowReady();
        else
        {
            ShowWait();
            CallEvery(1, 1, RefreshNextTime);
        }
    }

    void RefreshNextTime()
    {
        if (SecondsToWait() >= 0)
        {
            ShowWait();
            return;
        }

        CancelCalls();
        ShowReady();
    }

    void ShowReady() => ShowOffer(open: true, LangManager.getStringById(TextId.InvestorReady));

    void ShowWait() =>
        ShowOffer(open: false, LangManager.getStringById(TextId.InvestorCooldown, SecondsToWait() + "s"));

    void ShowOffer(bool open, string words)
    {
        lbDesc.Value = words;
        btnVideo.bg.Sprite = Plate(open);
        btnVideo.SetBtnEnable(open);
    }

    void ClickVideo(EventData e)
    {
        StatisticsManager.S.TaskEvent(Stat.InvestorVideo, 1);
        GameManager.kc.addGold(totalGet, isShowFLyGold: true);
        GameManager.kc.addInvestCnt(1);
        GameManager.lastStarUpTime = TimeUtil.GetTimeStamp();
        ShowWait();
        ClickClose();
        Eee.Invoke(UIEvent.ON_COLLECT_ACTIONS, new[] { TaskType.InvestorCnt });
        Eee.Invoke(TimeType.Investor, Global.InvestorCooldownSeconds);
    }
}
