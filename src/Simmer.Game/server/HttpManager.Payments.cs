namespace Simmer.Game;

// The cash-out, and the external authorisation and payment beside it.
public sealed partial class HttpManager
{
    /// <summary>What one unit of a cash-out tier's amount costs; 64 bits, so that no tier's price overflows.</summary>
    public const long DiamondsPerCashUnit = 200;

    public bool isCashOutPending { get; private set; }

    /// <summary>Asks to cash a tier out; while one request waits for its answer, further ones are ignored.</summary>
    public void koreaTiXian(int num, string email)
    {
        if (isCashOutPending) return;
        isCashOutPending = true;
        var request = new KoreaTiXianData
        {
            GameId = Build.game_id,
            UserId = Credentials.userId,
            Sign = Credentials.sign,
            Num = num,
            Email = email,
        };
        Pay(url_payByEmail, request, num);
    }

    public void wxPay(int num) => Pay(url_wxPay, Signed(num: num), num);

    public void wxAuth(string code) => Ask<WXDataResult>(server_reg + url_wxAuth, Signed(code), (answer, text) =>
    {
        if (answer.code == ServerAnswer.Success)
        {
            Save.Data.Set(str_WxAuthSucc, 1);
            Save.Data.Set(str_WxAuthInfo, text);
            Eee.Invoke(WXEVENT.ServerAuthSucc);
        }
        else
        {
            Eee.Invoke(WXEVENT.ServerAuthError);
            IDebug.Log("Authorisation refused", answer.code);
            ShowTip(answer.message);
        }
    });

    public void wxCheck() => Ask<WXDataResult>(server_reg + url_wxCheck, Signed(), (answer, _) =>
    {
        var authorised = answer.code == ServerAnswer.Success;
        Eee.Invoke(authorised ? WXEVENT.ServerCheckAuthSucc : WXEVENT.ServerCheckAuthError);
        if (authorised) Save.Data.Set(str_WxAuthSucc, 1);
    });

    WXData Signed(string code = "", int num = 0) =>
        new() { GameId = Build.game_id, UserId = Credentials.userId, Sign = Credentials.sign, Code = code, Num = num };

    void Pay(string path, object request, int num)
    {
        // Noted now, because the player may select another tier before the answer comes.
        var tier = PreDuiHuan.curr_select?.id ?? 0;
        Debit<WXDataResult>(server_reg + path, request, num * DiamondsPerCashUnit, answer =>
        {
            isCashOutPending = false;
            if (answer == null)
            {
                // Unlike other requests this one may have taken the diamonds, so silence would leave the player
                // guessing; the next balance shows what happened.
                ShowTip(LangManager.getStringById(TextId.CashOutNoAnswer));
                return;
            }

            var paid = answer.code == ServerAnswer.Success;
            Eee.Invoke(WXEVENT.PayResult, paid);
            Eee.Invoke(paid ? WXEVENT.PaySucc : WXEVENT.PayError);
            if (paid) StatisticsManager.S.TaskEvent(Stat.CashOutBase + tier, 1);
            else ShowTip(answer.message);
        });
    }
}
