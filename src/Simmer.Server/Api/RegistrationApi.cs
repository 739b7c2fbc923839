/*
 * Binds each path to a handler that returns either an object with code 0 or a shared Refusal.
 * Register hands out the user id and sign that PayByEmail checks before it charges anything.
 * Lookups, balances and transactions are left to Accounts and Wallets.
 */
namespace Simmer.Server;

/// <summary>The registration host: accounts, cash-outs and the external authorisation that it declines.</summary>
sealed class RegistrationApi(Accounts accounts, Wallets wallets)
{
    const int MaxEmailLength = 254;

    static readonly string[] ExternalPaths = ["/getAccountByOpenid", "/wxAuth", "/wxPay", "/wxCheck"];

    public void Map(WebApplication app)
    {
        app.MapCall<Registration>("/register", (request, _) => Register(request));
        app.MapCall<CashOut>("/payByEmail", (request, _) => PayByEmail(request));
        foreach (var path in ExternalPaths) app.MapCall(path, _ => Refusal.NoExternalAccounts);
    }

    object Register(Registration request)
    {
        if (string.IsNullOrWhiteSpace(request.DeviceId)) return Refusal.Malformed;
        var account = accounts.Register(request.GameId, request.DeviceId, forceNew: request.Flag == 1);

        // A dictionary, because the first key alone is capitalised on the wire.
        var data = new Dictionary<string, object>
        {
            ["SignTime"] = account.SignTime,
            ["gameId"] = account.GameId,
            ["sign"] = account.Sign,
            ["userId"] = account.UserId,
        };
        return new { code = 0, data };
    }

    object PayByEmail(CashOut request)
    {
        // An unknown id makes the left side null, which is not true either, so it is refused like
        // a wrong sign.
        if (accounts.Find(request.UserId)?.Accepts(request.Sign) != true) return Refusal.BadCredentials;
        if (request.Num <= 0) return Refusal.BadAmount;
        if (request.Email.Length > MaxEmailLength || request.Email.Split('@') is not [{ Length: > 0 }, { Length: > 0 }])
            return Refusal.BadEmail;
        // The charge and its record share one transaction: a Num of 3 takes 600 diamonds or
        // changes nothing.
        return wallets.TryCashOut(request.UserId, request.Num, request.Email)
            ? new { code = 0, message = "The request is recorded. This server pays no real money." }
            : Refusal.NotEnoughDiamonds;
    }

    sealed record Registration(string DeviceId, int GameId, int Flag = 0);

    sealed record CashOut(int UserId, string Sign, int Num, string Email);
}
