/*
 * Times start-up, drawing and stepping, and prints progress followed by one line of JSON. Run
 * first measures the real program with a new save and with the busiest one, then draws in this
 * process through Draw, and steps without drawing last. That order affects the figures and should
 * be kept. Exceptions logged on the way make the exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Simmer.Playtest;

/// <summary>Measures the busiest kitchen, with and without drawing.</summary>
sealed class BenchCommand : Command
{
    const double SecondsAfterOpening = 0.5;

    static readonly TimeSpan RealPlay = TimeSpan.FromSeconds(20);

    public BenchCommand() : base("bench", "Measures steps, frames, pop-ups, start-up and memory.") =>
        SetAction(_ => Run());

    static int Run()
    {
        // A set, so that an exception repeated on each frame is listed once.
        var errors = new HashSet<string>();
        Log.Written += entry =>
        {
            if (entry.Kind == LogKind.Exception) errors.Add(entry.Message);
        };
        Console.WriteLine("Starting the real program");
        var fresh = RealProgram.Measure(save: null, TimeSpan.Zero);
        var busy = RealProgram.Measure(Bench.Busiest, RealPlay);
        Console.WriteLine($"  new: {fresh.StartMs:0} ms; busiest: {busy.StartMs:0} ms, {busy.PeakMb} MB");

        // Drawing comes before the long runs of steps, which would leave all code better compiled than a player's is.
        Console.WriteLine("Drawing");
        var (frames, worstOpenMs, drawCalls) = Draw();
        // Shifting by 20 bits turns bytes into whole megabytes. The peak is read before the
        // stepping runs, so that it covers only the drawing and what came before.
        var drawnPeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        Console.WriteLine($"  this process has held {drawnPeakMb} MB at most");

        Console.WriteLine("Stepping without drawing");
        var (usual, doubled) = (Bench.Steps(twiceTheWorkers: false), Bench.Steps(twiceTheWorkers: true));
        foreach (var (milliseconds, bytes, workers) in new[] { usual, doubled })
            Console.WriteLine($"  {workers} workers: {milliseconds:0.0000} ms, {bytes} bytes");

        // The median and the 99th percentile are picked by position, which needs at least one
        // frame and a list in ascending order: of 200 frames, numbers 100 and 198 counting from 0.
        // The ratio shows how the cost of a step grows when the workers double.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            stepMs = Math.Round(usual.Milliseconds, 4),
            twiceTheWorkersRatio = Math.Round(doubled.Milliseconds / usual.Milliseconds, 2),
            frameMs = Math.Round(frames[frames.Count / 2], 2),
            frameP99Ms = Math.Round(frames[frames.Count * 99 / 100], 2),
            worstOpenMs = Math.Round(worstOpenMs, 2),
            bytesPerStep = usual.Bytes,
            drawCalls,
            startMs = Math.Round(Math.Max(fresh.StartMs, busy.StartMs)),
            peakMb = Math.Max(fresh.PeakMb, busy.PeakMb),
            peakAfterOpeningsMb = drawnPeakMb,
            errors,
        }));
        return errors.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Measures ordinary busy frames first, then opens each pop-up in the same game and keeps the
    /// slowest frame of all openings.
    /// </summary>
    static (List<double> BusyFrames, double WorstOpenMs, int DrawCalls) Draw()
    {
        var timer = new FrameTimer();
        using var game = Bench.Start(Bench.Busiest, timer);
        var (frames, worst) = (Bench.BusyFrames(game, timer), 0.0);
        foreach (var (name, open) in Openings.All())
        {
            // The timing covers opening, waiting and leaving again. The last entry is taken as the
            // longest, so Measure has to return its times in ascending order.
            var longest = timer.Measure(() =>
            {
                open(game);
                game.Wait(SecondsAfterOpening);
                game.LeavePopUps();
            })[^1];
            worst = Math.Max(worst, longest);
            Console.WriteLine($"  {name}: {longest:0.0} ms at worst, {timer.IncompleteFrames} frames incomplete");
        }
        return (frames, worst, timer.MostDrawCalls);
    }
}
