/*
 * Checks when NoRoom blames a failure on a full disk, and that its words exist in each language.
 * The free room is passed in as a number, so no disk has to be filled.
 */
using Microsoft.Data.Sqlite;
using Simmer.Game;
using static SQLitePCL.raw;

namespace Simmer.Desktop.Tests;

public sealed class NoRoomTests
{
    /// <summary>
    /// 10 GiB and 16 KiB, one far above and one far below what a save needs.
    /// </summary>
    const long Plenty = 10L << 30, Crumbs = 16 << 10;

    static readonly int OutOfSpace = OperatingSystem.IsWindows() ? 112 : 28;

    [Fact]
    public void Only_a_failure_that_comes_of_a_full_disk_is_told_as_one()
    {
        (Exception Error, long FreeRoom, bool Full)[] cases =
        [
            (new SqliteException("full", SQLITE_FULL), Plenty, true),
            (new SqliteException("shared memory", SQLITE_IOERR), Crumbs, true),
            (new SqliteException("bad sector", SQLITE_IOERR), Plenty, false),
            (new SqliteException("cannot open", SQLITE_CANTOPEN), Crumbs, false),
            (new IOException("no space", OutOfSpace), Plenty, true),
            (new IOException("held by another", 11), Crumbs, false),
            (new UnauthorizedAccessException("denied"), Crumbs, false),
            (new DataFolderException("cannot be written", new SqliteException("", SQLITE_IOERR)), Crumbs, true),
            (new DataFolderException("another copy", new IOException("held", 11)), Crumbs, false),
        ];

        // Errors that say outright that the disk is full count whatever room is left. SQLite's
        // general I/O error counts only when room is short, other errors not even then, and a
        // DataFolderException is judged by the exception inside it.
        Assert.All(cases, each => Assert.Equal(each.Full, NoRoom.Explains(each.Error, each.FreeRoom)));
    }

    [Fact]
    public void The_player_is_told_in_his_own_language_before_the_game_has_loaded_its_texts()
    {
        var words = Enum.GetValues<Language>().Select(NoRoom.Words).ToList();

        Assert.Equal(words.Count, words.Distinct().Count());
        Assert.StartsWith("The disk is full", NoRoom.Words(Language.English));
        Assert.StartsWith("디스크가 가득", NoRoom.Words(Language.Korean));
    }
}
