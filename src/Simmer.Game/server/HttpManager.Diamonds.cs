using System.Globalization;

namespace Simmer.Game;

// The diamond balance, which the server holds. Outside the cash-out mode none of this sends anything.
public sealed partial class HttpManager
{
    /// <summary>The server's disk has failed it, which is no verdict on the request.</summary>
    const int StorageFailed = 9;

    readonly DiamondHolds holds = new();

    /// <summary>The diamonds that are spent, or may be, but that the balance does not show as gone yet.</summary>
    public long heldDiamond => holds.Total;

    /// <summary>
    /// A credit that never left, or that the server could not store, is made up after the next good balance. One that
    /// went unanswered is not: the server may have paid it.
    /// </summary>
    public void AddRtDimond(int num)
    {
        if (!GameManager.isTixian) return;
        var request = new AddDiamondInfo { AddCoinNum = num.ToString(CultureInfo.InvariantCulture) };
        Ask<GetDiamondInfoResult>(server_game + url_AddRtDimond, request, (answer, _) =>
        {
            if (answer.code != ServerAnswer.Success)
            {
                if (answer.code == StorageFailed) KeepForLater();
                ShowTip(LangManager.getStringById(TextId.DiamondsNotAdded));
                return;
            }

            GameManager.km.addTodayDiamond(num);
            Eee.Invoke(UIEvent.show_diamond_fly);
            GetRtDimond();
        }, unsent: KeepForLater);

        void KeepForLater() => GameManager.km.unpaidDiamonds += num;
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
            if (answer.coin_balance >= 0) AddUnpaidDiamonds();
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
