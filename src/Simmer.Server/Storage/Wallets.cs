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
