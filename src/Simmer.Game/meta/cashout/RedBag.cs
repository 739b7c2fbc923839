namespace Simmer.Game;

/// <summary>The cash-out pop-up: the diamond balance, the tiers, and the request to an e-mail address.</summary>
public sealed partial class RedBag : BasePopPanel
{
    const int Columns = 3;
    const float ColumnStep = 233, RowStep = 140, FirstRowY = -77;

    /// <summary>Fixed captions; <see cref="ShowCaptions"/> says which is which.</summary>
    public required Text txt_cash, txt_0, txt_1, txt_2, txt_3, txt_4, txt_6, txt_7, txt_8, txt_9, txt_jin_e;

    /// <summary>The balance, in diamonds and in points.</summary>
    public required Text txt_diamond, txt_rmb;

    public required RedBagAlert redBagAlert;
    public required Button btn_cash, btn_back, btnClose;

    /// <summary>The second way of being paid, which is not open.</summary>
    public required Button btn_zhifubao;

    public required Template pre_duihuan;
    public required Widget sp_duihuan;
    public required InputField emailInput;
    public required Text inputTitle, inputDesc;

    readonly Subscriptions subscriptions = new();

    /// <summary>Korean amounts are sent in whole units, those of the other languages in hundredths.</summary>
    public static bool HasWholeUnits => LangManager.lang == (int)Language.Korean;

    /// <summary>Whether the text has the shape of an address; the first fault is noted in the log.</summary>
    public static bool judgeEmailAddress(string address)
    {
        var at = address.IndexOf('@');
        var fault = address switch
        {
            _ when at < 0 => "输入的字符串中 没有@ ！",
            _ when at != address.LastIndexOf('@') => "输入的字符串中 有多个@ ！",
            _ when !address.Contains('.') => "输入的字符串中 没有.  ！",
            // Only a dot after the "@" counts, since user names such as "kim.minji" are common.
            _ when address.LastIndexOf('.') < at => "输入的字符串中 @没有出现在.之前！",
            ['@', ..] => "输入的字符串中 @是第一个元素！",
            [.., '.'] => "输入的字符串中 .是最后一位！",
            _ when address.Contains("@.") => "输入的字符串中 出现了@. !",
            _ when address.Contains("..") => "输入的字符串中 出现了.. !",
            _ => null,
        };
        if (fault is not null) Log.Info(fault);
        return fault is null;
    }

    protected override void InitEvent()
    {
        subscriptions.On(WXEVENT.ServerAuthSucc, CallPay);
        subscriptions.On(WXEVENT.ServerCheckAuthSucc, CallPay);
        subscriptions.On(WXEVENT.PayResult, CallPayBack);

        // The balance follows the server while the pop-up is open, so that a request's debit shows at once and a
        // stale figure does not invite a second request.
        subscriptions.On(UIEvent.diamond_changed, ShowBalance);
    }

    protected override void RemoveEvent() => subscriptions.Clear();

    protected override void InitView()
    {
        ShowCaptions();
        ShowBalance(default);
        btn_cash.Clicked += clickCash;
        btn_back.Clicked += clickBack;
        btnClose.Clicked += clickBack;
        btn_zhifubao.Clicked += clickZhifubao;
        foreach (var (index, tier) in xls.cashData.getItems().OrderBy(tier => tier.id).Index()) AddTile(index, tier);
        showWxInfo();
    }

    static void clickBack() => UIManager.hidePopUp(UIPanelType.RedBag);

    void ShowCaptions()
    {
        (Text, int)[] captions =
        [
            (txt_cash, TextId.CashOutSend), (txt_0, TextId.Back), (txt_1, TextId.MyDiamonds),
            (txt_2, TextId.CashOutTitle), (txt_3, TextId.CashOutMethod), (txt_4, TextId.CashOutByEmail),
            (txt_wx_name, TextId.CashOutGuest), (txt_6, TextId.CashOutOtherMethod), (txt_7, TextId.CashOutChooseAmount),
            (txt_8, TextId.CashOutNotesTitle), (txt_9, TextId.CashOutNotes), (txt_jin_e, TextId.CashOutWorth),
            (inputTitle, TextId.EmailTitle), (inputDesc, TextId.EmailPlaceholder),
        ];
        foreach (var (label, id) in captions) label.Value = LangManager.getStringById(id);
        txt_9.Value = txt_9.Value.Replace(@"\n", "\n");
    }

    void ShowBalance(EventData e)
    {
        txt_diamond.Value = $"{GameManager.spendableDiamond}";
        txt_rmb.Value = StringUtil.getWorth(GameManager.spendableDiamond);
    }

    void AddTile(int index, xls.cashData tier)
    {
        var tile = pre_duihuan.Instantiate(sp_duihuan).Require<PreDuiHuan>();
        var (row, column) = Math.DivRem(index, Columns);
        tile.Widget.AnchoredPosition = new(ColumnStep * (column - 1), FirstRowY - RowStep * row);
        tile.SetData(tier);
        if (index == 0) tile.clickbtn();
    }

    void clickZhifubao() => ShowAlert(TextId.CashOutMethodClosed, TextId.Back);

    void clickCash()
    {
        // The waiting request holds its diamonds, so a second tap would wrongly be told that they are short.
        if (HttpManager.S.isCashOutPending) return;
        // The address stays out of the log: it is personal, and the log is a plain file in the data folder.
        if (!judgeEmailAddress(emailInput.Value))
        {
            UIManager.PopNormalTips(LangManager.getStringById(TextId.EmailInvalid));
            return;
        }

        if (PreDuiHuan.curr_select is not { } tile) return;
        if (GameManager.spendableDiamond < tile.Diamonds)
        {
            Eee.send(UIEvent.show_log, "clickCash 9027");
            UIManager.PopNormalTips(LangManager.getStringById(TextId.NotEnoughDiamonds));
            return;
        }

        Eee.send(UIEvent.show_log, "clickCash koreaTiXian");
        HttpManager.S.koreaTiXian(tile.priceNum, emailInput.Value);
    }

    void CallPayBack(EventData e)
    {
        if (PreDuiHuan.curr_select is null) return;
        var paid = (bool)e.data!;
        IDebug.LogRoutineError(paid ? "支付成功" : "支付失败");
        if (paid) ShowAlert(TextId.CashOutRecorded, TextId.Ok);
    }

    void ShowAlert(int message, int button) =>
        redBagAlert.show(LangManager.getStringById(message), LangManager.getStringById(button));
}
