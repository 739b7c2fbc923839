/*
 * Presents one applicant and carries the offer through to a hire or a refusal. InitData fills in
 * the portrait and texts, then picks one of three offers: gift, video or diamonds. Each accepted
 * offer ends in AnnounceHire, which sends get_UnlockStaff; the panel itself listens for that
 * event, and RefreshBtn answers by opening PopUnlockStaff, where the hire is recorded. Close then
 * settles the applicant's figure in the kitchen. A refusal goes straight to Close and announces
 * nothing.
 */
namespace Simmer.Game;

/// <summary>An applicant's offer: hired as a gift, for diamonds or for a video.</summary>
public sealed class PopNewStaffPanel : BasicPanel
{
    /// <summary>The first number of a <see cref="UIEvent.get_UnlockStaff"/> that announces a hire.</summary>
    const int Hired = 1;

    public required Button btnClose;
    public required Button nearXXLCloseBtn;
    public required Image staffIcon;
    public required Image foodIcon;
    public required Text title;
    public required Text txtAdept;
    public required Text txtChiefAdept;
    public required Text txtSendAdept;
    public required Text txtName;
    public required Text txtDesc;
    public required CommonBtnVideo btnVideo;

    /// <summary>Used as a plain button, for the price in diamonds and for the gift.</summary>
    public required CommonBtnVideo btnDiam;

    public required Entity chiefBg;
    public required Entity sendBg;

    public xls.staffData data = null!;

    readonly Subscriptions subscriptions = new();
    Man? yingp;
    HeadState hs;

    /// <param name="staff">Who applies.</param>
    /// <param name="applicant">Their figure in the kitchen, if they have one.</param>
    /// <param name="bubble">What the figure shows again when the offer is declined.</param>
    public void InitData(xls.staffData staff, Man? applicant, HeadState bubble)
    {
        (data, yingp, hs) = (staff, applicant, bubble);
        subscriptions.On(UIEvent.get_UnlockStaff, RefreshBtn);
        staff.ShowPortrait(staffIcon);
        title.Value = staff.TitleText();
        txtName.Value = staff.NameText();
        txtDesc.Value = LangManager.getStringById(staff.des);
        ShowTalent(staff.IsChef());
        ShowPrice();
    }

    protected override void OnCreated()
    {
        btnClose.Clicked += () => Close(hired: false);
        nearXXLCloseBtn.Clicked += () => Close(hired: false);
    }

    protected override void InitEvent() => SDKManager.S.ShowExp(AdSlotPanel.AdHeight, AdvParam.NewStaff);

    protected override void RemoveEvent()
    {
        SDKManager.S.HideExpressAd();
        subscriptions.Clear();
    }

    /// <summary>
    /// btnDiam is a video button put to plain use, so its expObj stays hidden.
    /// </summary>
    protected override void InitView() => btnDiam.expObj.SetActive(false);

    /// <summary>
    /// The chef and waiter layouts exclude each other. Only a chef has a dish to look up; for a
    /// waiter the dish text is emptied and the first level's bonus is shown instead.
    /// </summary>
    void ShowTalent(bool isChef)
    {
        chiefBg.SetActive(isChef);
        sendBg.SetActive(!isChef);
        foodIcon.SetActive(isChef);
        if (isChef) foodIcon.Sprite = data.DishIcon();
        txtAdept.Value = LangManager.getStringById(isChef ? TextId.StaffGoodAt : TextId.WaiterGoodAt);
        txtChiefAdept.Value = isChef ? LangManager.getStringById(data.Dish().name) : "";
        txtSendAdept.Value = isChef ? "" : LangManager.getStringById(TextId.PlusAmount, data.BonusPercent(1)) + "%";
    }

    /// <summary>
    /// A gift takes precedence over any price in the row. Otherwise diamnum decides: 0 means a
    /// video, and 50 means 50 diamonds.
    /// </summary>
    void ShowPrice()
    {
        var isGift = data.unlock == StaffRows.ComesAsGift;
        var byVideo = !isGift && data.diamnum == 0;
        btnVideo.SetActive(byVideo);
        btnDiam.SetActive(!byVideo);
        if (isGift) OfferGift();
        else if (byVideo) OfferVideo();
        else OfferDiamonds();
    }

    /// <summary>
    /// With the video icon off, the caption moves to X = 0. The close button goes too, since a gift
    /// is there to be accepted.
    /// </summary>
    void OfferGift()
    {
        btnDiam.changeBtnTxt(LangManager.getStringById(TextId.HireFree));
        btnDiam.lbdes.Entity.LocalPosition = btnDiam.lbdes.Entity.LocalPosition with { X = 0 };
        btnDiam.videoIcon.SetActive(false);
        btnDiam.btn.Clicked += GuideSendFree;
        btnClose.SetActive(false);
    }

    void OfferDiamonds()
    {
        btnDiam.changeBtnTxt(data.diamnum.ToString());
        btnDiam.btn.Clicked += CostDiamBuy;
    }

    void OfferVideo()
    {
        // The button is told which event to use, and the same event is subscribed here, so the two
        // ids must stay equal.
        subscriptions.On(UIEvent.CommonVideoBtn_GetStaff, VideoSucc);
        btnVideo.SetBtnEnable(true);
        btnVideo.Init(UIEvent.CommonVideoBtn_GetStaff, LangManager.getStringById(TextId.HireByVideo));
    }

    void GuideSendFree()
    {
        AnnounceHire();
        GuildManager.S.EndGuide_SendStaff(saveRecord: true, endshow: true);
    }

    /// <summary>
    /// The balance is checked before anything changes: too few diamonds bring only a tip, and the
    /// offer stays open. The diamonds are taken before the hire is announced.
    /// </summary>
    void CostDiamBuy()
    {
        if (GameManager.spendableDiamond < data.diamnum)
        {
            UIManager.PopNormalTips(LangManager.getStringById(TextId.HireNeedsDiamonds));
            return;
        }

        GameManager.kc.subDiamond(data.diamnum);
        AnnounceHire();
        StatisticsManager.S.TaskEvent(Stat.DiamondsSpent, data.diamnum);
    }

    /// <summary>
    /// One finished video is enough for the hire, whatever count is kept for this staff member.
    /// </summary>
    void VideoSucc(EventData e)
    {
        StatisticsManager.S.TaskEvent(Stat.HireVideo, 1);
        GameManager.kc.setStaffUnlockVideoCnt(data.id);
        AnnounceHire();
    }

    void AnnounceHire() => Eee.send(UIEvent.get_UnlockStaff, new[] { Hired, data.id });

    /// <summary>
    /// Acts only on exactly two numbers, Hired and this applicant's id. For applicant 7, { 1, 7 }
    /// passes, while { 1, 8 } and the { 0 } that StaffPanel sends on closing are ignored.
    /// </summary>
    void RefreshBtn(EventData e)
    {
        // The same event also asks the red dots to refresh, which hires nobody.
        if (e.data as int[] is not [Hired, var id] || id != data.id) return;
        // Only those who come as applicants are noted as such, under the current shop.
        if (data.unlock == StaffRows.ComesAsApplicant) GameManager.km.addUnlockYingPinIndex(GameManager.curShopId);
        UIManager.showPopUp(UIPanelType.PopUnlockStaff, showAlpha: false).Require<PopUnlockStaff>()
            .InitData(data, null);
        Eee.send(UIEvent.hide_show_main_top_gold, false);
        Close(hired: true);
    }

    /// <summary>
    /// The figure may be missing or already gone, hence the check. A hire cleans it up, while a
    /// refusal gives it back the bubble passed to InitData, so the offer can be seen again.
    /// </summary>
    void Close(bool hired)
    {
        if (IsAlive(yingp))
        {
            if (hired) yingp.clean();
            else yingp.manHead.showHeadByState(hs);
        }

        // Ends the listening along with the offer, so that a later announcement does not reopen
        // the celebration from here.
        subscriptions.Clear();
        UIManager.hidePopUp(UIPanelType.PopNewStaffPanel);
    }
}
