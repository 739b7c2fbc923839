/*
 * Answers the game's calls from accounts, wallets and statistics. A client logs in first and gets
 * a session id, which it sends back in a header; InSession turns that into a user id for the
 * balance, debit and credit calls, while event counts need no session. Handlers return an answer
 * with code 0 or a refusal.
 */
using System.Globalization;

namespace Simmer.Server;

/// <summary>The game host: login, statistics and the diamond balance.</summary>
sealed class GameApi(Accounts accounts, Wallets wallets, Statistics statistics, bool adoptsAccounts)
{
    const string SessionHeader = "beegosessionID";
    const int MaxKeyLength = 128;
    const int MaxEventId = 999_999;

    public void Map(WebApplication app)
    {
        app.MapCall<Login>("/api/RtGameLogin", (request, _) => LogIn(request));
        app.MapCall<Report>("/api/TaskEvent", (report, _) => Count("event", report));
        app.MapCall<Report>("/api/DistributeEvent", (report, _) => Count("value", report));
        app.MapCall("/api/GetRtDimond", http => InSession(http, Balance));
        app.MapCall<Debit>("/api/SubRtDimond", (debit, http) => InSession(http, user => Take(user, debit)));
        foreach (var path in new[] { "/api/AddRtDimond", "/api/AddCoin" })
            app.MapCall<Credit>(path, (credit, http) => InSession(http, user => Give(user, credit, http)));
    }

    object LogIn(Login request)
    {
        if (request.UserId <= 0 || request.Sign == "") return Refusal.BadCredentials;
        // Runs before Find, so that the lookup already sees what was adopted here.
        if (adoptsAccounts)
            accounts.Adopt(new(request.UserId, request.GameId, request.Sign, request.SignTime), request.DeviceId);

        var account = accounts.Find(request.UserId);
        // With no account the left side is null, which differs from any SignTime, so the login is
        // refused before Accepts is reached.
        if (account?.SignTime != request.SignTime || !account.Accepts(request.Sign)) return Refusal.BadCredentials;

        var session = accounts.OpenSession(account.UserId);
        return new { code = 0, beegosessionID = session, headImg = "", name = "", open_id = "" };
    }

    // The first events of a run come before its login, so statistics need no session.
    object Count(string kind, Report report)
    {
        if (report.Event_id is <= 0 or > MaxEventId) return Refusal.Malformed;
        if (report.Event_num < 0) return Refusal.BadAmount;
        statistics.Count(kind, report.Event_id, report.Event_num);
        return new { code = 0 };
    }

    /// <summary>
    /// The user id comes from the session and not from the body, so a call acts on the account that
    /// logged in.
    /// </summary>
    object InSession(HttpRequest http, Func<int, object> call) =>
        accounts.FindBySession(http.Headers[SessionHeader].ToString()) is { } account
            ? call(account.UserId)
            : Refusal.NoSession;

    object Balance(int userId) => Answer(wallets.Balance(userId));

    static object Answer(int diamonds) => new { code = 0, coin_balance = diamonds, message = "" };

    // A credit without a key is applied as it comes, since a client that sends none never sends one twice.
    object Give(int userId, Credit credit, HttpRequest http)
    {
        var keys = http.Headers[ServerApp.IdempotencyKey];
        // No key is accepted; several keys, or one of the wrong form, are refused before the
        // amount is read.
        if (keys.Count > 1 || keys.Count == 1 && !IsUsableKey(keys[0]!)) return Refusal.Malformed;
        // Takes digits alone: "15" gives 15, while "-15", "+15", " 15" and numbers too large for
        // an int are refused, so a credit cannot lower the balance.
        if (!int.TryParse(credit.AddCoinNum, NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
            return Refusal.BadAmount;

        var diamonds = keys.Count == 0 ? wallets.Change(userId, amount) : wallets.Credit(userId, amount, keys[0]!);
        return diamonds is { } balance ? Answer(balance) : Refusal.BadAmount;
    }

    /// <summary>
    /// Takes 1 to 128 visible ASCII characters, '!' to '~'; a space is refused.
    /// </summary>
    static bool IsUsableKey(string key) => key.Length is > 0 and <= MaxKeyLength && key.All(c => c is > ' ' and <= '~');

    object Take(int userId, Debit debit)
    {
        if (debit.SubCoinNum < 0) return Refusal.BadAmount;
        // A debit of 30 becomes a change of -30. The check above keeps a negative debit from
        // turning into a credit.
        return wallets.Change(userId, -debit.SubCoinNum) is { } diamonds
            ? Answer(diamonds)
            : Refusal.NotEnoughDiamonds;
    }

    /// <summary>
    /// Only DeviceId may be left out; without any other field the call is refused as malformed
    /// before LogIn runs.
    /// </summary>
    sealed record Login(int GameId, int UserId, long SignTime, string Sign, string DeviceId = "");

    sealed record Report(int Event_id, int Event_num);

    sealed record Credit(string AddCoinNum);

    sealed record Debit(int SubCoinNum);
}
