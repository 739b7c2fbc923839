using Microsoft.Data.Sqlite;

namespace Simmer.Engine;

/// <summary>The SQLite side of a save: one open file with its two tables.</summary>
sealed class SaveFile : IDisposable
{
    const int Corrupt = 11;
    const int NotADatabase = 26;

    readonly SqliteConnection connection;
    readonly Dictionary<string, SqliteCommand> commands = [];

    public SaveFile(string path)
    {
        CreateForOwnerOnly(path);
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString())
        {
            // Someone else's lock on the file must not freeze the game; the write is simply tried again later.
            DefaultTimeout = 1,
        };
        connection.Open();
    }

    /// <summary>
    /// Whether a failure means that the file's contents are bad, rather than the disk or the permissions.
    /// </summary>
    public static bool IsDamage(Exception error) =>
        error is InvalidDataException or SqliteException { SqliteErrorCode: Corrupt or NotADatabase };

    /// <summary>SQLite gives a database's journal files the permissions of the database.</summary>
    public static void CreateForOwnerOnly(string path)
    {
        if (!File.Exists(path)) File.Create(path).Dispose();
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }

    /// <summary>Fills the tables, or throws without touching them or the file.</summary>
    /// <param name="mayBeNew">A file without tables is a new save, not one that was emptied.</param>
    public void Read(SaveTable[] tables, bool mayBeNew)
    {
        if (Scalar("PRAGMA quick_check") is not "ok") throw new InvalidDataException("The save fails its check.");
        if (Scalar("SELECT count(*) FROM sqlite_master WHERE type = 'table'") is 0L && mayBeNew) return;

        var rows = tables.SelectMany(table => ReadRows(table).Select(row => (table, row))).ToList();
        foreach (var (table, row) in rows) table.Restore(row.Key, row.Value);
    }

    public void PrepareForWriting(SaveTable[] tables)
    {
        var schema = tables.Select(table => $"CREATE TABLE IF NOT EXISTS {table.Name} (key TEXT PRIMARY KEY, value);");
        Scalar("PRAGMA journal_mode = WAL");
        Scalar($"PRAGMA synchronous = NORMAL; BEGIN; {string.Concat(schema)} COMMIT;");
    }

    public void WriteChanges(SaveTable[] tables)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var table in tables)
        {
            foreach (var key in table.Changed)
            {
                var command = Prepared(table.Values.TryGetValue(key, out var value)
                    ? $"INSERT OR REPLACE INTO {table.Name} VALUES ($key, $value)"
                    : $"DELETE FROM {table.Name} WHERE key = $key");
                command.Transaction = transaction;
                command.Parameters.Clear();
                command.Parameters.AddWithValue("$key", key);
                if (value is not null) command.Parameters.AddWithValue("$value", value);
                command.ExecuteNonQuery();
            }
        }

        transaction.Commit();
    }

    /// <summary>Replaces the file at the path in one move, so that there is always a whole copy there.</summary>
    public void CopyTo(string path)
    {
        var draft = path + ".new";
        Discard(draft);
        try
        {
            CreateForOwnerOnly(draft);
            using var command = new SqliteCommand("VACUUM INTO $path", connection);
            command.Parameters.AddWithValue("$path", draft);
            command.ExecuteNonQuery();
            Flush(draft);
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            // Half a copy is of no use, and on a full disk it holds the room that the next try needs.
            Discard(draft);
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
            Discard(draft);
            throw;
        }
    }

    public void Dispose()
    {
        foreach (var command in commands.Values) command.Dispose();
        connection.Dispose();
    }

    /// <summary>Told of each file that has just been written through to the disk: what a crash would keep.</summary>
    internal static event Action<string>? Flushed;

    // The system may write a moved file's name to the disk before its contents.
    static void Flush(string path)
    {
        using (var written = File.OpenWrite(path)) written.Flush(flushToDisk: true);
        Flushed?.Invoke(path);
    }

    static void Discard(string draft)
    {
        File.Delete(draft);
        File.Delete(draft + "-journal");
    }

    List<(string Key, object Value)> ReadRows(SaveTable table)
    {
        if (Scalar($"SELECT count(*) FROM pragma_table_info('{table.Name}') WHERE name IN ('key', 'value')") is not 2L)
            throw new InvalidDataException($"The save has no table {table.Name}.");

        using var command = new SqliteCommand($"SELECT key, value FROM {table.Name} WHERE key NOT NULL", connection);
        using var reader = command.ExecuteReader();
        var rows = new List<(string, object)>();
        while (reader.Read()) rows.Add((reader.GetString(0), reader.GetValue(1)));
        return rows;
    }

    SqliteCommand Prepared(string sql) =>
        commands.TryGetValue(sql, out var known) ? known : commands[sql] = new SqliteCommand(sql, connection);

    object? Scalar(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
