namespace Simmer.Game;

/// <summary>Says that every duty station is taken, and offers another for videos while there is one.</summary>
public sealed class PopExpendPanel : BasePopPanel
{
    public required Button btnClose;
    public required CommonBtnVideo btnExpend;

    /// <summary>Stands in the video button's place when there is nothing to offer.</summary>
    public required Button btnOk;

    public required Text lbDesc;
    public required Text title;

    int needCnt;
    int staffVideoCnt;

    string Caption => SpecialRelate.ExtendCaption(needCnt, staffVideoCnt);

    public void InitData(int need, int watched) => (needCnt, staffVideoCnt) = (need, watched);

    protected override void OnCreated()
    {
        btnClose.Clicked += Close;
        btnOk.Clicked += Close;
    }

    protected override void InitEvent()
    {
        SDKManager.S.ShowExp(AdSlotPanel.AdHeight);
        Eee.on(UIEvent.CommonVideoBtn_ExpendStaffStation1, VideoSucc);
    }

    protected override void RemoveEvent()
    {
        SDKManager.S.HideExpressAd();
        Eee.off(UIEvent.CommonVideoBtn_ExpendStaffStation1, VideoSucc);
    }

    protected override void InitView()
    {
        var offered = needCnt > 0;
        title.Value = LangManager.getStringById(TextId.StationsFullTitle);
        lbDesc.Value = LangManager.getStringById(offered ? TextId.StationsFullHint : TextId.NoFurtherStation);
        btnExpend.SetActive(offered);
        btnOk.SetActive(!offered);
        if (offered) btnExpend.Init(UIEvent.CommonVideoBtn_ExpendStaffStation1, Caption);
    }

    static void Close() => UIManager.hidePopUp(UIPanelType.PopExpendPanel);

    /// <summary>The staff panel underneath does the counting that is saved.</summary>
    void VideoSucc(EventData e)
    {
        if (needCnt == 0) return;
        Eee.send(UIEvent.CommonVideoBtn_ExpendStaffStation);
        var done = ++staffVideoCnt >= needCnt;
        btnExpend.SetBtnEnable(!done);
        btnExpend.changeBtnTxt(Caption);
        if (done) Close();
    }
}
