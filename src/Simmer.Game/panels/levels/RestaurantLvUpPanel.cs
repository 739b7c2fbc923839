/*
 * Raises the restaurant's level when the pop-up starts, then waits for the free button, the video
 * or a close button. InitView takes the reward's row into curData, and the Offer methods show it
 * as diamonds or gold. The flag km.unpaidLevelUp spans the whole course: it is set once the level
 * is raised and cleared when the player takes or declines the reward, so an opening with the flag
 * still set does not raise the level again. StopOffering detaches the handlers once a choice is
 * made.
 */
namespace Simmer.Game;

/// <summary>Raises the restaurant's level as it opens, and then pays that level's reward once.</summary>
public sealed class RestaurantLvUpPanel : Component
{
    const string TreasurePicture = "ui/images/items/zuanshi";
    const double SampleAbsenceSeconds = 10_000;

    public required Widget sp_diamond;
    public required Button btnfree, btnAdsLoading, btnClose, nearXXLButton;
    public required CommonBtnVideo btnAds;
    public required CommonItem itemInfo;
    public required Text lbTitle, lbDesc, lbfree, lbAdLoading, txt_my, txt_my_diamond;

    xls.upkitchenData curData = null!;

    public static bool canGetDiamond => GameManager.isTixian && !MathUtil.isDiamondDailyMax();

    /// <summary>
    /// A level without diamonds pays gold even in cash-out mode, so it shows gold as well: the balance, a "0" and the
    /// diamond captions would promise what the tap does not give.
    /// </summary>
    bool PaysDiamonds => canGetDiamond && curData.diamonds > 0;

    public static void showOffline() =>
        UIManager.showPopUp(UIPanelType.OfflinePop).Require<OfflinePanel>().Init(SampleAbsenceSeconds);

    public void BeDestroy() => Entity.DestroyAtEndOfFrame();

    protected override void OnEnabled()
    {
        SDKManager.S.ShowExp(AdSlotPanel.AdHeight, AdvParam.RestaurantLevelUp);
        btnfree.Clicked += ClickFree;
        btnClose.Clicked += ClickClose;
        nearXXLButton.Clicked += ClickClose;
        Eee.on(UIEvent.CommonVideoBtn_RestaurantLvup, ClickVideo);
    }

    /// <summary>
    /// Undoes OnEnabled even when the pop-up goes away by another road than OnClose.
    /// </summary>
    protected override void OnDisabled()
    {
        StopOffering();
        SDKManager.S.hideBanner();
    }

    protected override void OnStart() => InitView();

    void InitView()
    {
        // After a quit, the pop-up comes back for the reward alone.
        if (!GameManager.km.unpaidLevelUp) GameManager.kc.addupKitchenLv(1);
        GameManager.km.unpaidLevelUp = true;
        StatisticsManager.S.TaskEvent(Stat.RestaurantLevelUpShown, 1);
        // Has to follow the raise, since it takes the row of the level now reached. PaysDiamonds
        // and all the texts below rest on that row.
        UpdateLv();
        lbTitle.Value = LangManager.getStringById(TextId.RestaurantTitle);
        lbDesc.Value = LangManager.getStringById(TextId.RestaurantLevelReached, GameManager.km.total_upkitchen_lv);
        lbAdLoading.Value = LangManager.getStringById(TextId.VideoLoading);
        StatisticsManager.S.TaskDistribute(Stat.RestaurantLevel, curData.id);

        if (curData.unlockID <= 0) itemInfo.changeBigIconUrl(TreasurePicture);
        sp_diamond.SetActive(PaysDiamonds);
        if (PaysDiamonds) OfferDiamonds();
        else OfferGold();
        AudioManager.S.PlaySucc();
    }

    void UpdateLv()
    {
        curData = GameManager.upkitchenData;
        // The video is a condition and not a bonus: either button ends in PayReward with the same
        // factor, and only one of them is shown.
        var needsVideo = curData.needpay > 0;
        btnfree.SetActive(!needsVideo);
        btnAdsLoading.SetActive(false);
        btnAds.SetActive(needsVideo);
        if (needsVideo) btnAds.Init(UIEvent.CommonVideoBtn_RestaurantLvup, "");
        itemInfo.InitItem(curData);
    }

    void OfferDiamonds()
    {
        txt_my.Value = LangManager.getStringById(TextId.MyDiamonds);
        txt_my_diamond.Value = BalanceLine(GameManager.spendableDiamond);
        itemInfo.changeNum(curData.diamonds.ToString());
        SetCaptions(TextId.RestaurantFreeDiamonds, TextId.RestaurantVideoDiamonds);
    }

    // As on the main screen, Korean gives the worth as a bare figure.
    static string BalanceLine(int diamonds) => (Language)LangManager.lang == Language.Korean
        ? $"{diamonds} ≈ {StringUtil.getWorthFigure(diamonds)}"
        : StringUtil.getBalanceAndWorth(diamonds);

    void OfferGold()
    {
        itemInfo.changeIcon(GoldTypeEnum.gold);
        SetCaptions(TextId.RestaurantFreeGold, TextId.RestaurantVideoGold);
    }

    void SetCaptions(int free, int video)
    {
        lbfree.Value = LangManager.getStringById(free);
        btnAds.changeBtnTxt(LangManager.getStringById(video));
    }

    void ClickFree()
    {
        PayReward();
        OnClose();
    }

    void ClickVideo(EventData e)
    {
        StatisticsManager.S.TaskEvent(Stat.RestaurantLevelUpVideo, 1);
        PayReward();
        // The pop-up stays for one more frame, in which a close button must not pay as well.
        StopOffering();
        StartTask(ClickVideoNext());
    }

    IEnumerable<Wait> ClickVideoNext()
    {
        yield return Wait.Frame;
        OnClose();
    }

    void ClickClose()
    {
        // Closing counts as declining, so the flag goes even if nothing is paid; otherwise the
        // same reward would be offered at the next opening.
        GameManager.km.unpaidLevelUp = false;
        // Asks canGetDiamond and not PaysDiamonds: while diamonds can be earned, closing pays
        // nothing, even at a level that has none. Otherwise it pays gold by its own factor, and a
        // factor of 0 turns that off.
        if (!canGetDiamond && Global.LevelUpCloseFactor > 0) PayGold(Global.LevelUpCloseFactor);
        OnClose();
    }

    void PayReward()
    {
        GameManager.km.unpaidLevelUp = false;
        // Asks again at the moment of payment, so if the daily diamond limit has been reached
        // since the pop-up opened, gold is paid instead.
        if (PaysDiamonds) GameManager.kc.addDiamond(curData.diamonds);
        else PayGold(Global.LevelUpRewardFactor);
    }

    /// <summary>
    /// With goldEverySec() at 50, a reward of 60 and a factor of 2, this pays 6,000. The income is
    /// the one at the time of payment, not at opening.
    /// </summary>
    void PayGold(int factor) =>
        GameManager.kc.addGold(Gongshi.goldEverySec() * curData.reward * factor, isShowFLyGold: true);

    /// <summary>
    /// Can run several times for one pop-up: after a video, in OnClose and in OnDisabled. Removing
    /// a button handler that is already gone has no effect.
    /// </summary>
    void StopOffering()
    {
        btnfree.Clicked -= ClickFree;
        btnClose.Clicked -= ClickClose;
        nearXXLButton.Clicked -= ClickClose;
        Eee.off(UIEvent.CommonVideoBtn_RestaurantLvup, ClickVideo);
    }

    void OnClose()
    {
        StopOffering();
        UIManager.hidePopUp(UIPanelType.RestaurantLvUp);
        // The task and the shebei_lvup listeners hear of the level only here, after the pop-up is
        // hidden, although it rose at the start.
        Eee.Invoke(UIEvent.ON_COLLECT_ACTIONS, new[] { TaskType.UpdateRestaurantCnt });
        Eee.Invoke(UIEvent.shebei_lvup);
    }
}
