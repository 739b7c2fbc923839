using System.CommandLine;
using System.Text.Json;

namespace Simmer.Playtest;

/// <summary>Measures the busiest kitchen, with and without drawing.</summary>
sealed class BenchCommand : Command
{
    public BenchCommand() : base("bench", "Measures steps, frames, pop-ups, start-up and memory.") =>
        SetAction(_ => Run());

    static int Run()
    {
        var errors = new HashSet<string>();
        Log.Written += entry =>
        {
            if (entry.Kind == LogKind.Exception) errors.Add(entry.Message);
        };
        Console.WriteLine("Starting the real program");
        var (startMs, peakMb) = StartUp.Measure();
        Console.WriteLine("Stepping without drawing");
        var (stepMs, bytesPerStep) = Bench.Steps();
        Console.WriteLine("Drawing");
        var bench = new Bench();
        var frames = bench.BusyFrames();
        var worst = bench.WorstFrames().ToList();
        foreach (var (name, milliseconds) in worst) Console.WriteLine($"  {name}: {milliseconds:0.0} ms at worst");

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            stepMs = Math.Round(stepMs, 4),
            frameMs = Math.Round(frames[frames.Count / 2], 2),
            frameP99Ms = Math.Round(frames[frames.Count * 99 / 100], 2),
            worstOpenMs = Math.Round(worst.Max(each => each.Milliseconds), 2),
            bytesPerStep,
            drawCalls = bench.MostDrawCalls,
            startMs = Math.Round(startMs),
            peakMb = Math.Max(peakMb, bench.BusyPeakMb),
            errors,
        }));
        return errors.Count == 0 ? 0 : 1;
    }
}
