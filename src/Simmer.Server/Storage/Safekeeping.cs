using Microsoft.Data.Sqlite;

namespace Simmer.Server;

/// <summary>
/// The diamonds live in the server's file, so it gets a copy at every start, and the copy takes its place when the
/// file is found damaged, or gone while the copy is there.
/// </summary>
static class Safekeeping
{
    public const string CopyName = "server.backup.db";

    /// <summary>Opens the folder's database, from its copy if need be, and then takes a new copy.</summary>
    /// <param name="damage">What became of a store that was damaged or gone; nothing when it was sound.</param>
    /// <param name="copyFailure">Why no copy could be taken; the older copy, if any, is then kept.</param>
    public static Database Open(string dataDir, out StoreDamage? damage, out string? copyFailure)
    {
        var copy = Path.Combine(dataDir, CopyName);
        damage = null;

        // An empty store beside a copy would otherwise be copied over it at once.
        var database = IsGone(dataDir) && File.Exists(copy) ? null : TryOpen(dataDir);
        if (database == null) (database, damage) = Restore(dataDir, copy);

        copyFailure = TakeCopy(database, copy);
        return database;
    }

    static bool IsGone(string dataDir)
    {
        var file = new FileInfo(Database.PathIn(dataDir));
        return !file.Exists || file.Length == 0;
    }

    static Database? TryOpen(string dataDir)
    {
        try
        {
            return Database.Open(dataDir);
        }
        catch (SqliteException e) when (Database.IsDamage(e))
        {
            return null;
        }
    }

    // A failure to write is not caught here: going on with an empty store would put it over the good copy.
    static (Database, StoreDamage) Restore(string dataDir, string copy)
    {
        var aside = FreeAside(dataDir);
        var keptAs = Database.SetAside(dataDir, aside);
        if (File.Exists(copy))
        {
            PutBack(copy, Database.PathIn(dataDir));
            if (TryOpen(dataDir) is { } restored) return (restored, new(keptAs, Restored: true));

            Database.Remove(dataDir);
            File.Move(copy, CopyAside(aside));
            keptAs ??= CopyAside(aside);
        }

        return (Database.Open(dataDir), new(keptAs, Restored: false));
    }

    /// <summary>A name for what is set aside that neither it nor its journal nor its copy has yet.</summary>
    /// <remarks>Each incident takes a new number, so that the store that held the diamonds outlives the next one.</remarks>
    static string FreeAside(string dataDir) => Enumerable.Range(1, int.MaxValue - 1)
        .Select(number => Path.ChangeExtension(Database.PathIn(dataDir), $"damaged-{number}.db"))
        .First(name => new[] { name, name + "-wal", CopyAside(name) }.All(IsFree));

    /// <summary>Whether nothing has the name: no file, no folder, nor a link, even one that leads nowhere.</summary>
    static bool IsFree(string name) => !Path.Exists(name) && new FileInfo(name).LinkTarget == null;

    /// <summary>Puts the copy in the store's place in one move, so that a start cut short here finds no half of it.</summary>
    static void PutBack(string copy, string path)
    {
        var draft = path + ".new";
        Database.CopyThrough(copy, draft);
        try
        {
            File.Move(draft, path);
        }
        catch
        {
            // The next start makes a new draft, and a stray one would only hold room on the disk.
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Where a damaged copy is kept beside the store that was set aside under the same number.</summary>
    static string CopyAside(string aside) => Path.ChangeExtension(aside, "backup.db");

    static string? TakeCopy(Database database, string copy)
    {
        try
        {
            database.CopyTo(copy);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            return $"No copy of the server's store could be taken: {e.Message}";
        }
    }
}
