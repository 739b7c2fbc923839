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

    /// <summary>The keys of the credits whose request is on its way, which a second try must not overtake.</summary>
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
        World.AfterCommit(() => SendCredit(credit));
    }

    /// <summary>
    /// Sends again, with their own keys, the credits that were not answered, to a server that applies each key once.
    /// To any other, one that may have been paid is not sent again, since it could be paid twice.
    /// </summary>
    void SendUnansweredCredits()
    {
        if (!GameManager.isTixian || GameManager.km == null) return;
        var credits = GameManager.km.unansweredCredits;
        if (credits.Count == 0) return;
        if (HonoursKeys)
        {
            foreach (var credit in credits) SendCredit(credit);
            return;
        }

        foreach (var credit in credits.Where(credit => !creditsUnderWay.Contains(credit.key)))
        {
            Forget(credit);
            NoteMayBeLost(credit);
        }
    }

    bool HonoursKeys => client.HonoursKeys(server_game + url_AddRtDimond);

    void SendCredit(DiamondCredit credit)
    {
        if (!creditsUnderWay.Add(credit.key)) return;
        var request = new AddDiamondInfo { AddCoinNum = credit.num.ToString(CultureInfo.InvariantCulture) };
        var unsent = false;
        client.Post(server_game + url_AddRtDimond, request, text =>
        {
            creditsUnderWay.Remove(credit.key);
            if (ServerAnswer.CodeOf(text) is { } code) Answered(credit, code);
            else Unanswered(credit, unsent);
        }, unsent: () => unsent = true, key: credit.key);
    }

    void Answered(DiamondCredit credit, int code)
    {
        if (code == ServerAnswer.Success)
        {
            Forget(credit);
            GameManager.km.addTodayDiamond(credit.num);
            Eee.Invoke(UIEvent.show_diamond_fly);
            GetRtDimond();
            return;
        }

        ShowTip(LangManager.getStringById(TextId.DiamondsNotAdded));

        // A server that applies each key once is asked again until it takes the credit or refuses its amount.
        if (HonoursKeys && code != AmountRefused) return;
        Forget(credit);

        // A disk that failed the server kept nothing of the credit, so it is as good as unsent.
        if (code == StorageFailed) GameManager.km.unpaidDiamonds += credit.num;
    }

    // A credit to a server that applies each key once stays in the save, to go again after the next good balance.
    void Unanswered(DiamondCredit credit, bool unsent)
    {
        if (HonoursKeys) return;
        Forget(credit);
        if (unsent) GameManager.km.unpaidDiamonds += credit.num;
        else NoteMayBeLost(credit);
    }

    void Forget(DiamondCredit credit) =>
        GameManager.km.unansweredCredits = [.. GameManager.km.unansweredCredits.Where(kept => kept.key != credit.key)];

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
