/*
 * Puts the SQLite save store through restarts, damage, missing files and failed writes in a
 * temporary folder. Session stands for one run of the game: it opens the store, plays and disposes
 * it, which writes what is pending. A start also copies the save it finds, so many tests use one
 * session to write a value and an empty second one to get it into the backup. They then spoil
 * files between sessions and read the outcome from the data, from Damage and from the names left
 * in the folder.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Simmer.Engine.Tests;

public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so no two cases share a folder.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("simmer-save").FullName;

    string SavePath => Path.Combine(folder, SqliteSaveStore.FileName);

    string BackupPath => Path.Combine(folder, SqliteSaveStore.BackupName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_come_back_in_their_own_types_from_a_file_that_only_its_owner_reads()
    {
        Session(store =>
        {
            store.Data.Set("level", 7);
            store.Data.Set("wait", 1.5f);
            store.Data.Set("gold", "123");
            store.Data.Set("gone", 1);
            store.Prefs.Set("sound", 1);
            store.Commit();
            // Deleted after the commit, so its absence in the next session shows that closing the
            // store writes the rest.
            store.Data.Delete("gone");
        });

        Session(store =>
        {
            // Whole numbers come back as long and fractions as double, while digits stored as text
            // stay text.
            var expected = new Dictionary<string, object> { ["level"] = 7L, ["wait"] = 1.5, ["gold"] = "123" };
            Assert.Equal(expected, store.Data.Values);
            Assert.Equal(1, store.Prefs.GetInt("sound"));
            if (OperatingSystem.IsWindows()) return;
            // The store is still open here, so the pattern also takes in any side files that the
            // database keeps next to it.
            foreach (var file in Directory.GetFiles(folder, "*.db*"))
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        });
    }

    [Fact]
    public void A_value_of_the_wrong_type_is_kept_aside_and_the_default_takes_its_place()
    {
        var table = new SaveStore().Data;
        table.Set("level", "seven");

        Assert.Equal(1, table.GetInt("level", 1));
        // Reading had an effect: the default was stored under the key, and the old value moved to
        // a key with a prefix.
        Assert.Equal(new Dictionary<string, object> { ["level"] = 1L, ["unreadable:level"] = "seven" }, table.Values);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(4096, false)]
    [InlineData(4096, true)]
    public void A_damaged_file_is_set_aside_and_the_copy_from_the_last_start_is_used(int intactBytes, bool cutOff)
    {
        Session(store => store.Data.Set("level", 7));
        // This start copies the save while it still holds 7, and only then is 8 written. After the
        // damage the game therefore falls back to 7.
        Session(store => store.Data.Set("level", 8));
        var damaged = File.ReadAllBytes(SavePath);
        // Either cuts the file after the intact bytes or keeps its length and overwrites the rest.
        // With 0 intact bytes the file is empty or wholly overwritten.
        if (cutOff) damaged = damaged[..intactBytes];
        else Array.Fill<byte>(damaged, 0x5A, intactBytes, damaged.Length - intactBytes);
        File.WriteAllBytes(SavePath, damaged);

        // Read before the next start, because the damage report must carry the time of the copy as
        // it was then.
        var taken = File.GetLastWriteTimeUtc(BackupPath);

        Session(store =>
        {
            Assert.Equal(7, store.Data.GetInt("level"));
            Assert.Equal(new(Path.Combine(folder, "save.damaged-1.db"), taken), store.Damage);
        });

        // The damaged file is kept byte for byte.
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, "save.damaged-1.db")));
    }

    [Fact]
    public void A_missing_save_comes_back_from_its_copy_which_a_new_game_never_overwrites()
    {
        Session(store => store.Data.Set("level", 33));
        // Changes nothing, but its start takes the copy that holds 33.
        Session(_ => { });
        var (copy, taken) = (File.ReadAllBytes(BackupPath), File.GetLastWriteTimeUtc(BackupPath));
        // Removes the save with its side files and leaves the copy, whose name does not match.
        foreach (var file in Directory.GetFiles(folder, "save.db*")) File.Delete(file);

        Session(store =>
        {
            Assert.Equal(33, store.Data.GetInt("level"));
            Assert.Equal(new(null, taken, Missing: true), store.Damage);
            Assert.StartsWith("The save was missing. The game goes on from the copy taken at", $"{store.Damage}");
        });
        // The start that restored from the copy must not have replaced it.
        Assert.Equal(copy, File.ReadAllBytes(BackupPath));

        // Nor when the copy itself is damaged: it is kept aside, and left in place until the new game has been saved.
        foreach (var file in Directory.GetFiles(folder, "save.db*")) File.Delete(file);
        File.WriteAllText(BackupPath, "not a database");
        Session(store =>
        {
            // Nothing could be restored, as the save was gone and its copy unreadable.
            Assert.Equal((false, true), (store.Damage!.Restored, store.Damage.Missing));
            Assert.Equal("not a database", File.ReadAllText(store.Damage.KeptAs!));
        });
        // The same text now exists twice, under KeptAs and still in the copy's own place.
        Assert.Equal("not a database", File.ReadAllText(BackupPath));
    }

    [Fact]
    public void A_copy_that_is_put_back_is_on_the_disk_before_it_takes_the_saves_place()
    {
        Session(store => store.Data.Set("level", 7));
        Session(_ => { });
        File.WriteAllText(SavePath, "not a database");

        // Any store of the process may flush, on its own thread.
        var flushed = new ConcurrentQueue<(string File, string Save)>();
        void Record(string file)
        {
            // Notes what the save held at the moment of the flush. The event is shared by the
            // whole process, so files of other folders are passed over.
            if (Path.GetDirectoryName(file) == folder) flushed.Enqueue((file, File.ReadAllText(SavePath)));
        }

        SaveFile.Flushed += Record;
        try
        {
            Session(store => Assert.True(store.Damage!.Restored));
        }
        finally
        {
            SaveFile.Flushed -= Record;
        }

        // The draft was flushed while the save still had its damaged content, which proves the
        // order: first the flush, then the replacement. The other way round, a power cut could
        // leave a save that is not fully written.
        Assert.Contains((SavePath + ".new", "not a database"), flushed);
    }

    [Fact]
    public void A_copy_that_cannot_be_taken_is_logged_leaves_no_draft_and_is_taken_at_the_next_start()
    {
        Session(store => store.Data.Set("level", 7));
        var warnings = new List<string>();
        void Listen(LogEntry entry) => warnings.Add(entry.Message);
        Log.Written += Listen;

        // The draft is written whole, but cannot take the place of the copy.
        var obstacle = Directory.CreateDirectory(BackupPath);
        try
        {
            Session(_ => { });
        }
        finally
        {
            Log.Written -= Listen;
        }

        Assert.Contains(warnings, line => line.StartsWith("No copy of the save could be taken"));
        Assert.Empty(Directory.GetFiles(folder, "*.new*"));
        obstacle.Delete();
        Session(_ => { });
        // Spoiling the save is the way to see whether the last start took a copy: only then can 7
        // come back.
        File.WriteAllText(SavePath, "not a database");
        Session(store => Assert.Equal((7, true), (store.Data.GetInt("level"), store.Damage!.Restored)));
    }

    [Fact]
    public void The_restore_notice_names_the_time_of_the_copy_that_was_used()
    {
        Session(store => store.Data.Set("level", 7));
        Session(_ => { });
        var lastWeek = DateTime.UtcNow.AddDays(-7);
        // Sets the copy's age by its file time, so the notice must read that and not the current
        // time.
        File.SetLastWriteTimeUtc(BackupPath, lastWeek);
        File.WriteAllText(SavePath, "not a database");

        Session(store =>
        {
            var shown = lastWeek.ToLocalTime().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
            Assert.Equal(shown, store.Damage!.CopyTime);
            Assert.EndsWith($"The game goes on from the copy taken at {shown}.", store.Damage.ToString());
        });
    }

    [Theory]
    [InlineData(".new")]
    [InlineData("")]
    public void A_recovery_that_fails_half_way_leaves_no_draft_and_is_made_at_the_next_start(string blocked)
    {
        Session(store => store.Data.Set("level", 7));
        Session(_ => { });
        File.WriteAllText(SavePath, "not a database");
        // A folder cannot be created where a file stands, so the save goes first when the obstacle
        // takes its very path.
        if (blocked == "") File.Delete(SavePath);
        var obstacle = Directory.CreateDirectory(SavePath + blocked);

        // The start is refused instead of beginning a new game over a copy that is still good.
        Assert.Contains("cannot be written", Refusal(folder));
        // Only files are listed, so the obstacle itself does not count.
        Assert.Empty(Directory.GetFiles(folder, "*.new*"));
        obstacle.Delete();

        Session(store => Assert.Equal(7, store.Data.GetInt("level")));
    }

    [Fact]
    public void With_the_copy_damaged_too_both_are_kept_and_a_new_game_begins()
    {
        File.WriteAllText(SavePath, "not a database");
        File.WriteAllText(BackupPath, "nor is this");

        Session(store => Assert.False(store.Damage!.Restored));

        var kept = Directory.GetFiles(folder, "*damaged*").Select(File.ReadAllText);
        Assert.Equal(["nor is this", "not a database"], kept.Order());
    }

    [Fact]
    public void A_second_damage_never_overwrites_what_the_first_one_kept()
    {
        File.WriteAllText(BackupPath, "first copy");
        // There is no save yet and the copy is unreadable, so only the copy is set aside, under
        // number 1.
        Session(store => Assert.Equal((true, false), (store.Damage!.Missing, store.Damage.Restored)));
        File.WriteAllText(SavePath, "second save");
        File.WriteAllText(BackupPath, "second copy");

        // The name save.damaged-1.db is still free, but number 1 is taken by the first copy. A
        // save and its copy share one number, so both go to 2.
        Session(store => Assert.Equal(Path.Combine(folder, "save.damaged-2.db"), store.Damage!.KeptAs));

        var kept = Directory.GetFiles(folder, "*damaged*").Order()
            .Select(file => (Path.GetFileName(file), File.ReadAllText(file)));
        Assert.Equal(
            [("save.damaged-1.backup.db", "first copy"), ("save.damaged-2.backup.db", "second copy"),
                ("save.damaged-2.db", "second save")],
            kept);
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("file")]
    [InlineData("dangling link")]
    public void Whatever_holds_the_first_number_the_damage_is_kept_under_the_next(string obstacle)
    {
        Session(store => store.Data.Set("level", 7));
        Session(_ => { });
        var first = Path.Combine(folder, "save.damaged-1.db");
        Block(first, obstacle);
        File.WriteAllText(SavePath, "not a database");

        Session(store =>
        {
            Assert.Equal((7, true), (store.Data.GetInt("level"), store.Damage!.Restored));
            Assert.Equal(Path.Combine(folder, "save.damaged-2.db"), store.Damage.KeptAs);
        });

        Assert.Equal("not a database", File.ReadAllText(Path.Combine(folder, "save.damaged-2.db")));
        // The obstacle must still be there. The link target is asked for as well because the link
        // points to nothing.
        Assert.True(Path.Exists(first) || new FileInfo(first).LinkTarget != null);
        Assert.Empty(Directory.GetFiles(folder, "*.new*"));
    }

    [Fact]
    public void A_failed_write_is_reported_once_leaves_the_last_whole_step_and_is_made_good_later() => Session(store =>
    {
        var reports = 0;
        store.WriteFailed += () => reports++;
        // Lets "gold" be inserted and refuses "level". FAIL does not undo earlier changes by
        // itself, so the store has to roll back the half-written step.
        Sql("CREATE TRIGGER refuse BEFORE INSERT ON save WHEN new.key = 'level' BEGIN SELECT RAISE(FAIL, 'full'); END");

        store.Data.Set("gold", "0");
        store.Data.Set("level", 2);
        for (var step = 0; step < 1000; step++) store.Commit();
        // No row at all means that "gold" was undone with "level", and a thousand failing commits
        // gave one report.
        Assert.Equal((1, 0L), (reports, Sql("SELECT count(*) FROM save")));

        Sql("DROP TRIGGER refuse");
        for (var step = 0; step < 1000; step++) store.Commit();
        // Both values arrive without being set again, so the store had kept them as pending.
        Assert.Equal(2L, Sql("SELECT count(*) FROM save"));
    });

    [Fact]
    public void A_folder_that_is_in_use_or_cannot_be_written_is_refused_in_one_line() => Session(_ =>
    {
        // The surrounding session holds the folder open, which is why a second store is turned
        // away.
        Assert.StartsWith("Another copy", Refusal(folder));
        // Here the path of a file is given where a folder is needed.
        Assert.Contains("cannot be written", Refusal(SavePath));
    });

    /// <summary>Puts something other than a set-aside save at the path.</summary>
    static void Block(string path, string obstacle)
    {
        if (obstacle == "folder") Directory.CreateDirectory(path);
        else if (obstacle == "file") File.WriteAllText(path, "the player's own");
        else File.CreateSymbolicLink(path, path + ".gone");
    }

    /// <summary>
    /// The constructor itself must throw, so there is no store left to dispose.
    /// </summary>
    static string Refusal(string at) => Assert.Throws<DataFolderException>(() => new SqliteSaveStore(at)).Message;

    void Session(Action<SqliteSaveStore> play)
    {
        using var store = new SqliteSaveStore(folder);
        play(store);
    }

    object? Sql(string sql)
    {
        // Without pooling the file is closed along with the connection and does not hinder the
        // deletion of the folder.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
