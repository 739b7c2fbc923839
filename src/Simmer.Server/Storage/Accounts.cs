using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Simmer.Server;

/// <summary>The accounts and their sessions.</summary>
sealed class Accounts(Database database)
{
    // More than one, because a client that retries its login keeps whichever answer reaches it last.
    const int SessionsKept = 8;

    readonly List<(string Session, int UserId)> unwritten = [];

    /// <summary>The device's newest account, or a new one when it has none or asks for a fresh start.</summary>
    public Account Register(int gameId, string device, bool forceNew) => database.InTransaction(() =>
    {
        if (!forceNew && Where("device = $0 AND game_id = $1", device, gameId) is { } known) return known;

        // Random ids keep an account adopted from another computer from colliding with one made here.
        int userId;
        do userId = RandomNumberGenerator.GetInt32(1, int.MaxValue);
        while (Find(userId) != null);

        var account = new Account(userId, gameId, Secret(), SignTimeAt(DateTimeOffset.UtcNow));
        Adopt(account, device);
        return account;
    });

    /// <summary>
    /// The registration's time stamp, which clients keep in 32 bits: past 2038 it stays at the largest such value,
    /// so that a clock set years ahead still yields credentials that a client can read back.
    /// </summary>
    public static long SignTimeAt(DateTimeOffset now) => Math.Min(now.ToUnixTimeSeconds(), int.MaxValue);

    /// <summary>Stores the account unless its id is taken.</summary>
    public void Adopt(Account account, string device) => database.Execute(
        "INSERT OR IGNORE INTO accounts (user_id, game_id, device, sign, sign_time) VALUES ($0, $1, $2, $3, $4)",
        account.UserId, account.GameId, device, account.Sign, account.SignTime);

    public Account? Find(int userId) => Where("user_id = $0", userId);

    public Account? FindBySession(string session)
    {
        // The unwritten are looked at first, so that one written in between is then found in the file.
        if (Unwritten(session) is not { } userId)
            return Where("user_id = (SELECT user_id FROM sessions WHERE id = $0)", session);

        WriteSessions();
        return Find(userId);
    }

    /// <summary>
    /// Opens a session that outlives a restart of the server, since a client logs in only once. When the disk has no
    /// room for it, it is kept in memory until there is: a full disk must not lock out a player who has an account.
    /// </summary>
    public string OpenSession(int userId)
    {
        var session = Secret();
        lock (unwritten)
        {
            unwritten.Add((session, userId));
            var ofUser = unwritten.FindAll(pair => pair.UserId == userId);
            foreach (var old in ofUser.Take(ofUser.Count - SessionsKept)) unwritten.Remove(old);
        }

        WriteSessions();
        return session;
    }

    int? Unwritten(string session)
    {
        lock (unwritten)
        {
            foreach (var pair in unwritten)
                if (pair.Session == session) return pair.UserId;
        }

        return null;
    }

    // The lock is held while they are written, so that no two writers store the same one.
    void WriteSessions()
    {
        lock (unwritten)
        {
            try
            {
                database.InTransaction(() =>
                {
                    foreach (var (session, userId) in unwritten)
                    {
                        database.Execute("""
                            INSERT INTO sessions (id, user_id) VALUES ($0, $1);
                            DELETE FROM sessions WHERE user_id = $1 AND serial NOT IN
                                (SELECT serial FROM sessions WHERE user_id = $1 ORDER BY serial DESC LIMIT $2);
                            """, session, userId, SessionsKept);
                    }

                    return true;
                });
                unwritten.Clear();
            }
            catch (SqliteException)
            {
                // Tried again when the next session is opened or one of these is used.
            }
        }
    }

    Account? Where(string condition, params object[] values) => database.First(
        row => new Account(row.GetInt32(0), row.GetInt32(1), row.GetString(2), row.GetInt64(3)),
        $"SELECT user_id, game_id, sign, sign_time FROM accounts WHERE {condition} ORDER BY serial DESC", values);

    static string Secret() => RandomNumberGenerator.GetHexString(32, lowercase: true);
}
