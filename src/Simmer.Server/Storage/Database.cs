using Microsoft.Data.Sqlite;

namespace Simmer.Server;

/// <summary>The server's SQLite file: one connection, used by one transaction at a time.</summary>
sealed class Database : IDisposable
{
    const string FileName = "server.db";

    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA wal_autocheckpoint = 100;
        CREATE TABLE IF NOT EXISTS accounts (
            serial INTEGER PRIMARY KEY, user_id INTEGER NOT NULL UNIQUE, game_id INTEGER NOT NULL,
            device TEXT NOT NULL, sign TEXT NOT NULL, sign_time INTEGER NOT NULL,
            diamonds INTEGER NOT NULL DEFAULT 0 CHECK (diamonds >= 0));
        CREATE INDEX IF NOT EXISTS accounts_by_device ON accounts (device);
        CREATE TABLE IF NOT EXISTS sessions (
            serial INTEGER PRIMARY KEY, id TEXT NOT NULL UNIQUE, user_id INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS sessions_by_user ON sessions (user_id);
        CREATE TABLE IF NOT EXISTS cash_outs (
            serial INTEGER PRIMARY KEY, user_id INTEGER NOT NULL, amount INTEGER NOT NULL,
            diamonds INTEGER NOT NULL, email TEXT NOT NULL, time INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS credits (
            user_id INTEGER NOT NULL, key TEXT NOT NULL, amount INTEGER NOT NULL, time INTEGER NOT NULL,
            PRIMARY KEY (user_id, key)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS statistics (
            kind TEXT NOT NULL, event_id INTEGER NOT NULL, reports INTEGER NOT NULL, total INTEGER NOT NULL,
            highest INTEGER NOT NULL, PRIMARY KEY (kind, event_id)) WITHOUT ROWID;
        """;

    readonly Lock gate = new();
    readonly SqliteConnection connection;

    Database(string source) =>
        connection = new(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());

    /// <summary>Runs before each statement with its text; a test throws from it to play a failing disk.</summary>
    internal Action<string>? Fault { get; set; }

    /// <summary>Opens the folder's database, creating both if need be; without a folder it lives in memory.</summary>
    public static Database Open(string? dataDir)
    {
        var database = new Database(dataDir == null ? ":memory:" : CreatePrivateFile(dataDir));
        try
        {
            database.connection.Open();
            database.Execute(Schema);

            // Damage past the first page would show only later, by failing every login.
            if (database.First(row => row.GetString(0), "PRAGMA quick_check") != "ok")
                throw new SqliteException($"{FileName} fails its check.", SQLitePCL.raw.SQLITE_CORRUPT);
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Whether the failure says that the file is corrupt, or no database at all.</summary>
    public static bool IsDamage(SqliteException e) =>
        e.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB;

    /// <summary>The path of the folder's database file.</summary>
    public static string PathIn(string dataDir) => Path.Combine(dataDir, FileName);

    /// <summary>Moves a damaged file out of the way, to a free path, where it can still be examined.</summary>
    /// <returns>Where it went; nothing when there was no file, or an empty one, which is simply removed.</returns>
    public static string? SetAside(string dataDir, string aside)
    {
        var path = PathIn(dataDir);
        var kept = new FileInfo(path) is { Exists: true, Length: > 0 };
        if (kept)
        {
            File.Move(path, aside);

            // The journal goes with it: SQLite drops the journal of a file that it cannot read, and the newest
            // changes may be in there.
            if (File.Exists(path + "-wal")) File.Move(path + "-wal", aside + "-wal");
        }

        Remove(dataDir);
        return kept ? aside : null;
    }

    /// <summary>Removes the folder's database file and its journal.</summary>
    public static void Remove(string dataDir)
    {
        var path = PathIn(dataDir);
        foreach (var file in new[] { path, path + "-wal", path + "-shm" }) File.Delete(file);
    }

    /// <summary>Puts a copy of the database at the path in one move, so that whatever is there is whole.</summary>
    public void CopyTo(string path)
    {
        var draft = path + ".new";
        try
        {
            File.Delete(draft);
            File.Delete(draft + "-journal");
            CreatePrivate(draft);
            Execute("VACUUM INTO $0", draft);
            Flush(draft);
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            // A part of a copy is no copy, and would only take up the room that the next attempt needs.
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>
    /// Copies a file onto the disk itself, so that a crash after it is moved into place cannot leave it empty.
    /// </summary>
    public static void CopyThrough(string source, string draft)
    {
        try
        {
            File.Copy(source, draft, overwrite: true);
            Flush(draft);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Runs the work alone, and keeps either all of its changes or none.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs a statement whose values are written $0, $1 and so on; gives the rows changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        lock (gate)
        {
            using var command = Command(sql, values);
            return command.ExecuteNonQuery();
        }
    }

    /// <summary>Reads the first row of a query, or gives the default when there is none.</summary>
    public T? First<T>(Func<SqliteDataReader, T> read, string sql, params object[] values)
    {
        lock (gate)
        {
            using var command = Command(sql, values);
            using var row = command.ExecuteReader();
            return row.Read() ? read(row) : default;
        }
    }

    public void Dispose()
    {
        lock (gate) connection.Dispose();
    }

    /// <summary>Told of each file that has just been written through to the disk: what a crash would keep.</summary>
    internal static event Action<string>? Flushed;

    // The system may write a moved file's name to the disk before its contents.
    static void Flush(string path)
    {
        using (var written = File.OpenWrite(path)) written.Flush(flushToDisk: true);
        Flushed?.Invoke(path);
    }

    SqliteCommand Command(string sql, object[] values)
    {
        Fault?.Invoke(sql);
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"${i}", values[i]);
        return command;
    }

    // The file holds credentials and e-mail addresses.
    static string CreatePrivateFile(string dataDir) =>
        CreatePrivate(Path.Combine(Directory.CreateDirectory(dataDir).FullName, FileName));

    static string CreatePrivate(string path)
    {
        if (!File.Exists(path) && !OperatingSystem.IsWindows())
        {
            File.Create(path).Dispose();
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        return path;
    }
}
