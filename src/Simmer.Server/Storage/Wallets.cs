namespace Simmer.Server;

/// <summary>The diamond balances, which always stay between 0 and the largest number a client can hold.</summary>
sealed class Wallets(Database database)
{
    const long DiamondsPerCashUnit = 200;

    public int Balance(int userId) =>
        database.First(row => row.GetInt32(0), "SELECT diamonds FROM accounts WHERE user_id = $0", userId);

    /// <summary>
    /// Changes the balance and gives the new one, or nothing when the change would not fit. Both happen in one
    /// transaction, because a change answered as failed is sent again: if the reading fails, nothing is kept.
    /// </summary>
    public int? Change(int userId, long amount) =>
        database.InTransaction(() => TryChange(userId, amount) ? Balance(userId) : (int?)null);

    /// <summary>
    /// Adds a credit whose key has not been applied to the account yet, and gives the balance; a key that has been is
    /// answered with the balance as it stands. A client that heard nothing sends its credit again with the same key,
    /// and the key is kept with the balance in one transaction, so that no answer lost on the way pays twice.
    /// </summary>
    /// <returns>Nothing when the credit would not fit, and then the key is not kept either.</returns>
    public int? Credit(int userId, long amount, string key) => database.InTransaction(() =>
    {
        const string Seen = "SELECT count(*) FROM credits WHERE user_id = $0 AND key = $1";
        if (database.First(row => row.GetInt64(0), Seen, userId, key) > 0) return Balance(userId);
        if (!TryChange(userId, amount)) return (int?)null;
        database.Execute(
            "INSERT INTO credits (user_id, key, amount, time) VALUES ($0, $1, $2, unixepoch())", userId, key, amount);
        return Balance(userId);
    });

    /// <summary>Adds to the balance or takes from it; false, with nothing changed, when that would not fit.</summary>
    public bool TryChange(int userId, long amount) => 1 == database.Execute(
        "UPDATE accounts SET diamonds = diamonds + $1 WHERE user_id = $0 AND diamonds + $1 BETWEEN 0 AND $2",
        userId, amount, int.MaxValue);

    /// <summary>Takes the diamonds that the amount costs and records the request; no money moves.</summary>
    public bool TryCashOut(int userId, int amount, string email) => database.InTransaction(() =>
    {
        var diamonds = amount * DiamondsPerCashUnit;
        if (!TryChange(userId, -diamonds)) return false;
        database.Execute(
            "INSERT INTO cash_outs (user_id, amount, diamonds, email, time) VALUES ($0, $1, $2, $3, unixepoch())",
            userId, amount, diamonds, email);
        return true;
    });
}
