using System.Globalization;

namespace Simmer.Game;

// The diamond balance, which the server holds. Outside the cash-out mode none of this sends anything.
public sealed partial class HttpManager
{
    /// <summary>The server's disk has failed it, which is no verdict on the request.</summary>
    const int StorageFailed = 9;

    /// <summary>The server will not add this amount, however often it is asked.</summary>
    const int AmountRefused = 5;

    readonly DiamondHolds holds = new();

    /// <summary>
    /// The keys of the credits that wait for the save or are on their way, which a second try must not overtake.
    /// </summary>
    readonly HashSet<string> creditsUnderWay = [];

    /// <summary>The log has said that a credit may be lost; once a run is enough.</summary>
    bool lossNoted;

    /// <summary>The diamonds that are spent, or may be, but that the balance does not show as gone yet.</summary>
    public long heldDiamond => holds.Total;

    /// <summary>
    /// Gives diamonds. The credit is kept in the save in this step, beside the reward that it pays, and leaves only
    /// once the step lasts: a game killed at any moment keeps both or neither, and the server never pays a reward
    /// that the save has forgotten. It is kept until the server has answered it in its own form.
    /// </summary>
    public void AddRtDimond(int num)
    {
        if (!GameManager.isTixian) return;
        var credit = new DiamondCredit(Guid.NewGuid().ToString("N"), num);
        GameManager.km.unansweredCredits = [.. GameManager.km.unansweredCredits, credit];
        SendCredit(credit);
    }

    /// <summary>
    /// Sends again, with their own keys, the credits that were not answered, to a server that applies each key once.
    /// To any other, one that may have been paid is not sent again, since it could be paid twice.
    /// </summary>
    void SendUnansweredCredits()
    {
        if (!GameManager.isTixian || GameManager.km == null) return;
        foreach (var credit in GameManager.km.unansweredCredits.Where(credit => !creditsUnderWay.Contains(credit.key)))
        {
            if (HonoursKeys) SendCredit(credit);
            else Settle(credit, CreditFate.MayBeLost);
        }
    }

    bool HonoursKeys => client.HonoursKeys(server_game + url_AddRtDimond);

    /// <summary>
    /// Sends the credit once the save on disk holds it, and only if it still does then: a credit that was answered in
    /// the meantime goes nowhere, and no request ever names a key that a kill could make the save forget.
    /// </summary>
    void SendCredit(DiamondCredit credit)
    {
        if (!creditsUnderWay.Add(credit.key)) return;
        World.AfterCommit(() =>
        {
            if (!IsUnanswered(credit))
            {
                creditsUnderWay.Remove(credit.key);
                return;
            }

            var request = new AddDiamondInfo { AddCoinNum = credit.num.ToString(CultureInfo.InvariantCulture) };
            client.PostKeyed(server_game + url_AddRtDimond, request, credit.key, answer =>
            {
                creditsUnderWay.Remove(credit.key);
                Answered(credit, answer);
            });
        });
    }

    static bool IsUnanswered(DiamondCredit credit) =>
        GameManager.km.unansweredCredits.Any(kept => kept.key == credit.key);

    /// <summary>
    /// Decides, in this one place, what an answer means for its credit. From a server that has said that it applies
    /// each key once, only an answer that says so too is its verdict: a gateway's JSON in front of it is neither a
    /// success nor a refusal, so the credit stays and goes again with its key.
    /// </summary>
    void Answered(DiamondCredit credit, HttpTransport.KeyedAnswer answer)
    {
        // An answer to a credit that the save no longer holds has been counted already.
        if (!IsUnanswered(credit)) return;
        var keyed = HonoursKeys;
        var verdict = keyed && !answer.SaysHonoured ? null : ServerAnswer.CodeOf(answer.Text);
        if (verdict is not (null or ServerAnswer.Success)) ShowTip(LangManager.getStringById(TextId.DiamondsNotAdded));
        Settle(credit, (verdict, keyed) switch
        {
            (ServerAnswer.Success, _) => CreditFate.Paid,
            (AmountRefused, _) => CreditFate.Refused,
            (_, true) => CreditFate.Kept,

            // A disk that failed the server kept nothing of the credit, so it is as good as unsent.
            (StorageFailed, false) => CreditFate.Unpaid,
            ({ }, false) => CreditFate.Refused,
            (null, false) => answer.IsUnsent ? CreditFate.Unpaid : CreditFate.MayBeLost,
        });
    }

    void Settle(DiamondCredit credit, CreditFate fate)
    {
        if (fate == CreditFate.Kept) return;
        GameManager.km.unansweredCredits =
            [.. GameManager.km.unansweredCredits.Where(kept => kept.key != credit.key)];
        switch (fate)
        {
            case CreditFate.Paid:
                GameManager.km.addTodayDiamond(credit.num);
                Eee.Invoke(UIEvent.show_diamond_fly);
                GetRtDimond();
                break;
            case CreditFate.Unpaid:
                GameManager.km.unpaidDiamonds += credit.num;
                break;
            case CreditFate.MayBeLost:
                NoteMayBeLost(credit);
                break;
        }
    }

    void NoteMayBeLost(DiamondCredit credit)
    {
        if (lossNoted) return;
        lossNoted = true;
        Log.Warning($"A credit of {credit.num} diamonds had no answer, and the server does not say that it applies a "
            + "credit once, so it is not sent again and may be lost.");
    }

    /// <summary>
    /// Pays for what the current step saved. The diamonds are held at once, but the debit leaves only when the save
    /// holds what they bought: a game that ends in between may have given it free, never taken them for nothing.
    /// </summary>
    public void SubRtDimond(int num)
    {
        if (!GameManager.isTixian) return;
        var request = new SubDiamondInfo { subCoinNum = num };
        Debit<GetDiamondInfoResult>(server_game + url_SubRtDimond, request, num, answer =>
        {
            if (answer is { code: not ServerAnswer.Success }) ShowTip(answer.message);
        }, afterCommit: true);
    }

    public void GetRtDimond()
    {
        if (!GameManager.isTixian) return;
        var reading = holds.BeginReading();
        Ask<GetDiamondInfoResult>(server_game + url_GetRtDimond, null, (answer, _) =>
        {
            if (answer is { code: not ServerAnswer.NoCode, coin_balance: >= 0 } && holds.AcceptReading(reading))
                GameManager.diamond = answer.coin_balance.Value;

            if (answer.code != ServerAnswer.Success)
            {
                ShowTip(answer.message);
                return;
            }

            Eee.Invoke(UIEvent.diamond_changed);
            if (answer.coin_balance is not >= 0) return;
            SendUnansweredCredits();
            AddUnpaidDiamonds();
        });
    }

    void AddUnpaidDiamonds()
    {
        var unpaid = GameManager.km.unpaidDiamonds;
        if (unpaid == 0) return;
        GameManager.km.unpaidDiamonds = 0;
        AddRtDimond(unpaid);
    }

    /// <summary>Posts a request that takes diamonds, and holds them back until their fate is known.</summary>
    /// <param name="afterCommit">The request waits until everything saved so far is committed.</param>
    void Debit<T>(string url, object request, long diamonds, Action<T?> done, bool afterCommit = false)
        where T : ServerAnswer
    {
        // Displays show what may still be spent, so they follow the hold at once.
        var hold = holds.Place(diamonds);
        Eee.Invoke(UIEvent.diamond_changed);
        if (afterCommit) World.AfterCommit(Post);
        else Post();

        void Post() => client.Post(url, request, text =>
        {
            // Without the server's own refusal the diamonds may be gone, which only a new balance can tell.
            var answer = Read<T>(text);
            var refused = answer is { code: not (ServerAnswer.Success or ServerAnswer.NoCode) };
            if (refused) Release(hold);
            else holds.ReleaseWithNextReading(hold);

            done(answer);
            if (!refused) GetRtDimond();
        });
    }

    void Release(DiamondHolds.Hold hold)
    {
        holds.Release(hold);
        Eee.Invoke(UIEvent.diamond_changed);
    }
}
