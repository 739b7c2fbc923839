using Microsoft.Data.Sqlite;
using Simmer.Game;

namespace Simmer.Desktop;

/// <summary>Tells a store that cannot open for want of room on the disk, and says so in the player's words.</summary>
static class NoRoom
{
    /// <summary>
    /// Below this much free room an I/O error is put down to the disk being full: SQLite reports the want of room
    /// for its shared memory file as an I/O error, and the two stores need some tens of kilobytes just to open.
    /// </summary>
    public const long LittleRoom = 1 << 20;

    const string Fallback =
        "The disk is full, so the game cannot start.\nFree some space on it, then start the game again.";

    /// <summary>Whether the failure, or what caused it, comes of a full disk.</summary>
    /// <param name="freeRoom">The bytes free on the disk of the data folder.</param>
    public static bool Explains(Exception error, long freeRoom)
    {
        for (var cause = error; cause != null; cause = cause.InnerException)
        {
            var full = cause switch
            {
                SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_FULL } => true,
                SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_IOERR } => freeRoom < LittleRoom,
                IOException io => IsOutOfSpace(io),
                _ => false,
            };
            if (full) return true;
        }

        return false;
    }

    public static bool Explains(Exception error, string folder) => Explains(error, FreeRoom(folder));

    /// <summary>Writes what went wrong to the log, and gives the player's words for the box.</summary>
    public static StartupException Refusal(string detail, Language language) =>
        Desktop.Refusal.Of(TextId.DiskFull, language, detail);

    /// <summary>The words in the player's language, which no run has loaded yet.</summary>
    public static string Words(Language language) => Desktop.Refusal.Words(TextId.DiskFull, language, Fallback);

    // ENOSPC on Linux and on macOS; Windows's disk full, for a write and for a handle.
    static bool IsOutOfSpace(IOException error) =>
        OperatingSystem.IsWindows() ? (error.HResult & 0xFFFF) is 112 or 39 : (error.HResult & 0xFFFF) is 28;

    static long FreeRoom(string folder)
    {
        // A disk too full for the folder to be made leaves only a folder above it to ask.
        var existing = folder;
        while (!Directory.Exists(existing) && Path.GetDirectoryName(existing) is { } parent) existing = parent;
        try
        {
            return new DriveInfo(existing).AvailableFreeSpace;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }
}
