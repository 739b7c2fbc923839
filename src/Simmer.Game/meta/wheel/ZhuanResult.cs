namespace Simmer.Game;

/// <summary>Offers a prize of the wheel, or a diamond picked from a cook's head.</summary>
public sealed class ZhuanResult : PrizePopUp
{
    const string FirstDiamondKey = "first_click_head_diamond";

    /// <summary>Where a button goes when it is the only one.</summary>
    static readonly Vector3 Alone = new(0, -27, 0);

    public required Button btn_get;
    public required Text txt_get;
    public required CommonBtnVideo btn_double;

    protected override AdvParam AdSlot => AdvParam.WheelResult;

    bool IsVideoOnly => rewarditem.rewardType == RewardType.HeadDiamond;

    bool IsDiamonds => rewarditem.rewardType
        is RewardType.WheelDiamonds or RewardType.HeadDiamond or RewardType.FirstHeadDiamond;

    public override void init(xls.rewarditemData row)
    {
        base.init(row);
        btn_get.Clicked += clickGet;
        subscriptions.On(UIEvent.CommonVideoBtn_ZhuanResult, clickDouble);
        btn_double.Init(UIEvent.CommonVideoBtn_ZhuanResult, LangManager.getStringById(row.des2));

        if (IsVideoOnly) OfferForVideoOnly();
        else GameManager.km.unpaidPrize = row.id;

        // The account's age counts in the figure as it does in the payment, also for the diamonds that take a video.
        if (IsDiamonds) DescribeDiamonds((int)Diamonds);
        else if (row.rewardType == RewardType.WheelGold) DescribeGold();
        else Describe(Global.DoubleGoldFactor / 100);
        view.txt_3.Value = LangManager.getStringById(row.ui4);
        txt_get.Value = LangManager.getStringById(row.des1, row.par);

        if (row.rewardType != RewardType.FirstHeadDiamond || Save.Data.Has(FirstDiamondKey)) return;
        Save.Data.Set(FirstDiamondKey, 1);
        btn_double.SetActive(false);
        setBtnGetFirst();
    }

    protected override void OnCreated()
    {
        // Only a prize that takes a video may be declined; the others are taken with either button.
        view.nearXXLCloseBtn.SetActive(false);
        view.nearXXLCloseBtn.Entity.Require<BtnClose>().SetRun(false);
        subscriptions.On(UIEvent.pop_manager_next, PopUpLogic);
    }

    protected override void clickClose()
    {
        if (IsVideoOnly) Close();
        else clickGet();
    }

    void PopUpLogic(EventData e)
    {
        if (e.data is PopParam { type: UIPanelType.ZhuanPanResult, popInitCall: xls.rewarditemData row }) init(row);
    }

    void OfferForVideoOnly()
    {
        diamondLogic(Global.HeadDiamondPercentByTier);
        btn_get.SetActive(false);
        btn_double.Entity.LocalPosition = Alone;
        view.nearXXLCloseBtn.Entity.Require<BtnClose>().SetRun(true);
    }

    void setBtnGetFirst()
    {
        btn_get.Widget.Size = new(260, 90);
        btn_get.Entity.LocalPosition = Alone;
        txt_get.FontSize = 54;
    }

    void clickGet()
    {
        if (IsVideoOnly) GameManager.kv.AddDiamondTimes();
        else GameManager.km.unpaidPrize = 0;

        if (IsDiamonds) PayDiamonds();
        else if (rewarditem.rewardType == RewardType.WheelGold) PayGold();
        else StartBuff();
        Close();
    }

    void clickDouble(EventData e)
    {
        if (UIManager.IsClosing(Entity)) return;
        beishu = rewarditem.parAd;
        clickGet();
        beishu = 1;
        StatisticsManager.S.TaskEvent(Stat.RewardTakenBase + rewarditem.id, 1);
        if (IsVideoOnly) StatisticsManager.S.TaskEvent(Stat.HeadDiamondTaken, 1);
    }

    void Close()
    {
        UIManager.hidePopUp(UIPanelType.ZhuanPanResult);
        guildRedBag();
    }

    /// <summary>The first diamonds lead on to where they can be cashed.</summary>
    void guildRedBag()
    {
        if (!GameManager.isShowTixianPanel || rewarditem.rewardType != RewardType.FirstHeadDiamond) return;
        if (Save.Data.Has(GuideKey.CashOut)) return;
        Save.Data.Set(GuideKey.CashOut, 1);
        GuildManager.S.startGuildClickRedBag();
    }
}
