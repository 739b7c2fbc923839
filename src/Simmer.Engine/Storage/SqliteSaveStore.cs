using Microsoft.Data.Sqlite;

namespace Simmer.Engine;

/// <summary>
/// A save kept in a data folder, which it holds against a second copy of the game. Each commit is one transaction, so
/// however the program ends, the file opens at the end of some whole step.
/// </summary>
public sealed class SqliteSaveStore : SaveStore, IDisposable
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";

    const int CommitsBetweenRetries = 5 * Time.StepsPerSecond;

    readonly SaveTable[] tables;
    readonly string path;
    readonly string backup;
    readonly FileStream folderLock;
    readonly SaveFile file;
    int commitsUntilRetry;

    /// <param name="folder">The data folder.</param>
    /// <param name="backupLater">
    /// The copy is left to <see cref="TakeBackup"/>, so that it cannot take the room that another store in the folder
    /// needs to open.
    /// </param>
    /// <exception cref="DataFolderException">The folder cannot be written, or another copy is using it.</exception>
    public SqliteSaveStore(string folder, bool backupLater = false)
    {
        tables = [Data, Prefs];
        (path, backup) = (Path.Combine(folder, FileName), Path.Combine(folder, BackupName));
        try
        {
            folderLock = Lock(folder);
            var journal = KeepJournal();

            // A save that is gone while its copy is there was lost, not yet to be made.
            file = (File.Exists(path) || !File.Exists(backup) ? TryOpen() : null) ?? Recover(journal);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            folderLock?.Dispose();
            throw new DataFolderException($"The data folder {folder} cannot be written: {error.Message}", error);
        }

        if (!backupLater) TakeBackup();
    }

    /// <summary>Raised when writing begins to fail; not again until it has worked.</summary>
    public event Action? WriteFailed;

    /// <summary>What the player must be told when the save was found damaged or missing.</summary>
    public SaveDamage? Damage { get; private set; }

    /// <summary>The last attempt to write failed; its changes are still waiting in memory.</summary>
    public bool IsFailing { get; private set; }

    public override void Commit()
    {
        if (Data.Changed.Count + Prefs.Changed.Count == 0 || --commitsUntilRetry > 0) return;
        try
        {
            file.WriteChanges(tables);
            base.Commit();
            if (IsFailing) Log.Warning("The save is being written again.");
            (IsFailing, commitsUntilRetry) = (false, 0);
        }
        catch (SqliteException error)
        {
            commitsUntilRetry = CommitsBetweenRetries;
            if (IsFailing) return;
            IsFailing = true;
            Log.Warning($"The save cannot be written ({error.Message}). Play goes on, and it will be tried again.");
            WriteFailed?.Invoke();
        }
    }

    public void Dispose()
    {
        commitsUntilRetry = 0;
        Commit();
        file.Dispose();
        folderLock.Dispose();
    }

    /// <summary>Takes this start's copy of the save; a failure is logged, and the older copy kept.</summary>
    public void TakeBackup()
    {
        // A game that has never been saved has nothing to keep, and the copy may be all that is left of one that has.
        // A copy that was just restored stays as it is, with the time it was taken.
        if (Damage is { Restored: true } || tables.All(table => table.Values.Count == 0)) return;
        try
        {
            file.CopyTo(backup);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            Log.Warning($"No copy of the save could be taken; it is tried again at the next start. {error.Message}");
        }
    }

    static bool IsDiskFailure(Exception error) =>
        error is IOException or UnauthorizedAccessException or SqliteException;

    static FileStream Lock(string folder)
    {
        var lockFile = Path.Combine(Directory.CreateDirectory(folder).FullName, "save.lock");
        try
        {
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new DataFolderException(
                $"Another copy of the game is using the data folder {folder}.", error, inUse: true);
        }
    }

    // EWOULDBLOCK on Linux and on macOS, and Windows's sharing violation.
    static bool IsHeldByAnother(IOException error) => (error.HResult & 0xFFFF) is 11 or 35 or 32;

    /// <summary>Opens and reads the save; nothing when it is damaged.</summary>
    SaveFile? TryOpen()
    {
        var mayBeNew = !File.Exists(path) || !File.Exists(backup);
        var opened = new SaveFile(path);
        try
        {
            opened.Read(tables, mayBeNew);
            opened.PrepareForWriting(tables);
            return opened;
        }
        catch (Exception error)
        {
            opened.Dispose();
            if (!SaveFile.IsDamage(error)) throw;
            return null;
        }
    }

    // SQLite discards the journal of a file that it cannot read, and the newest progress may be in there.
    byte[]? KeepJournal() => File.Exists(path + "-wal") ? File.ReadAllBytes(path + "-wal") : null;

    /// <summary>Puts the copy in the place of a save that is damaged or missing, or begins a new game.</summary>
    SaveFile Recover(byte[]? journal)
    {
        // A missing save may have left its journal, which is kept under the name that the save would have had. A
        // number is taken only while all that may be kept under it is free, so that nothing set aside is overwritten.
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.db"))
            .First(name => new[] { name, name + "-wal", CopyAside(name) }.All(IsFree));
        SetJournalAside(journal, aside + "-wal");
        var missing = !File.Exists(path);
        Damage = new(missing ? null : aside, CopyTakenAt: null, missing);

        if (File.Exists(backup))
        {
            var taken = File.GetLastWriteTimeUtc(backup);
            PutBack(missing ? null : aside);
            if (TryOpen() is { } restored)
            {
                Damage = Damage with { CopyTakenAt = taken };
                return restored;
            }

            aside = CopyAside(aside);
            if (missing) Damage = Damage with { KeptAs = aside };
        }

        File.Move(path, aside, overwrite: true);
        return TryOpen() ?? throw new IOException("A new save cannot be made.");
    }

    /// <summary>
    /// Puts the copy in the save's place in one move, so that a start cut short here finds the one or the other, and
    /// sets a damaged save aside under its number.
    /// </summary>
    void PutBack(string? aside)
    {
        var draft = path + ".new";
        SaveFile.CopyThrough(backup, draft);
        try
        {
            if (aside == null) File.Move(draft, path);
            else File.Replace(draft, path, aside);
        }
        catch
        {
            // The next start makes a new draft, and a stray one would only hold room on the disk.
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Whether nothing has the name: no file, no folder, nor a link, even one that leads nowhere.</summary>
    static bool IsFree(string name) => !Path.Exists(name) && new FileInfo(name).LinkTarget == null;

    /// <summary>Where a damaged copy is kept beside the save that was set aside under the same number.</summary>
    static string CopyAside(string aside) => Path.ChangeExtension(aside, "backup.db");

    void SetJournalAside(byte[]? journal, string aside)
    {
        if (journal is { Length: > 0 })
        {
            SaveFile.CreateForOwnerOnly(aside);
            File.WriteAllBytes(aside, journal);
        }

        File.Delete(path + "-wal");
        File.Delete(path + "-shm");
    }
}
