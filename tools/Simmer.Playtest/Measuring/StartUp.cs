/*
 * Launches the game as a separate process on an empty temporary folder, and reads its log over and
 * over until the playable line appears. The time and the peak memory are taken at that moment, and
 * the process and folder are then removed even if the start failed.
 */
using System.Diagnostics;

namespace Simmer.Playtest;

/// <summary>Times the built program from its launch to a playable kitchen, on a new save.</summary>
static class StartUp
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static (double Milliseconds, long PeakMb) Measure()
    {
        var data = Directory.CreateTempSubdirectory("simmer-");
        var log = Path.Combine(data.FullName, LogFile.Name);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location, "--data", data.FullName]);
        try
        {
            while (!File.Exists(log) || !Read(log).Contains(GameLoop.PlayableLine))
                if (game.WaitForExit(10) || watch.Elapsed > Patience)
                    throw new PlayException("The game did not start.");
            game.Refresh();
            return (watch.Elapsed.TotalMilliseconds, game.PeakWorkingSet64 >> 20);
        }
        finally
        {
            // The process has to be gone before the delete, since files that it holds open can
            // block it.
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    static string Read(string file)
    {
        // The game may still have the log open for writing, so the reader must allow others to
        // write.
        using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
