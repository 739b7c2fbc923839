/*
 * Plays one MonkeyRun for each seed and gathers what they find in a single report, printed as JSON
 * at the end. Each run gets the full number of minutes, so more runs take proportionally longer.
 */
using System.CommandLine;
using System.Text.Json;

namespace Simmer.Playtest;

/// <summary>Plays at random, under every mishap, and reports what broke.</summary>
sealed class MonkeyCommand : Command
{
    readonly Option<double> minutes = new("--minutes") { Description = "How long.", DefaultValueFactory = _ => 5 };
    readonly Option<int> seed = new("--seed") { Description = "Replays a run.", DefaultValueFactory = _ => 1 };

    readonly Option<int> runs = new("--runs")
    {
        Description = "How many seeds to play, counting up.",
        DefaultValueFactory = _ => 1,
    };

    readonly Option<bool> trace = new("--trace") { Description = "Prints every move." };

    public MonkeyCommand() : base("monkey", "Taps at random through restarts, clock jumps and server faults.")
    {
        foreach (var option in new Option[] { minutes, seed, runs, trace }) Add(option);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        var report = new MonkeyReport();
        // Seeds count up from the given one: seed 7 with 3 runs plays 7, 8 and 9. To replay the
        // second alone, pass seed 8 and leave out the runs.
        foreach (var each in Enumerable.Range(line.GetValue(seed), line.GetValue(runs)))
        {
            new MonkeyRun(each, line.GetValue(minutes))
            {
                Progress = Console.WriteLine,
                Trace = line.GetValue(trace) ? Console.WriteLine : null,
            }.AddTo(report);
        }

        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        // Either kind of finding, an error or a place where play got stuck, is enough to fail the
        // command.
        return report.Errors.Count + report.Stuck.Count == 0 ? 0 : 1;
    }
}
