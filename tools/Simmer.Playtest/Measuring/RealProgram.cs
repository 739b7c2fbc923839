/*
 * Runs the game as a process of its own on a temporary data folder, and polls its log for the line
 * that marks the kitchen as playable. Measure writes the save before the clock starts, so that
 * only the launch is timed, and reads the peak memory after the extra playing time. Whatever
 * happens, the process is ended and its folder deleted.
 */
using System.Diagnostics;

namespace Simmer.Playtest;

/// <summary>Times the built program from its launch to a playable kitchen, and then watches its memory.</summary>
static class RealProgram
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <param name="save">What it finds; nothing for a new player.</param>
    /// <param name="playsFor">How long it runs on once the kitchen stands.</param>
    public static (double StartMs, long PeakMb) Measure(Action<SaveTable>? save, TimeSpan playsFor)
    {
        var data = Directory.CreateTempSubdirectory("simmer-");
        var log = Path.Combine(data.FullName, LogFile.Name);
        if (save is not null) Write(save, data.FullName);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location, "--data", data.FullName]);
        try
        {
            // WaitForExit is also the pause between two looks at the log: it gives false after 10
            // ms if the game still runs, and true if it has quit.
            while (!File.Exists(log) || !Read(log).Contains(GameLoop.PlayableLine))
                if (game.WaitForExit(10) || watch.Elapsed > Patience)
                    throw new PlayException("The game did not start.");
            var startMs = watch.Elapsed.TotalMilliseconds;
            if (game.WaitForExit(playsFor)) throw new PlayException("The game quit by itself.");
            // Process keeps the figures it has read, so the peak must be fetched anew.
            game.Refresh();
            return (startMs, game.PeakWorkingSet64 >> 20);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    static void Write(Action<SaveTable> save, string folder)
    {
        using var store = new SqliteSaveStore(folder);
        Saves.SetVariant(store.Data, "v1");
        Saves.SetLastPlayed(store.Data, DateTimeOffset.Now);
        save(store.Data);
        store.Commit();
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
