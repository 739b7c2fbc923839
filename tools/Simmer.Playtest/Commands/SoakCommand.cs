/*
 * Plays for a number of hours, takes a footprint after each, and compares the last with the first.
 * The first hour is the baseline, so what the game loads early on does not count as growth.
 */
using System.CommandLine;
using System.Text.Json;

namespace Simmer.Playtest;

/// <summary>Looks for leaks over hours of play.</summary>
sealed class SoakCommand : Command
{
    /// <summary>
    /// The last footprint may be up to a tenth above the first: 1.1 passes and 1.101 fails.
    /// </summary>
    const double MostGrowth = 1.1;

    readonly Option<int> hours = new("--hours") { Description = "Hours of play.", DefaultValueFactory = _ => 8 };
    readonly Option<int> seed = new("--seed") { Description = "Replays a run.", DefaultValueFactory = _ => 1 };

    public SoakCommand() : base("soak", "Plays for hours, and compares what the game holds with the first hour.")
    {
        Add(hours);
        Add(seed);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        List<Footprint> hourly = [];
        // At least one hour is played, so the list has a first and a last entry; after a single
        // hour they are the same one.
        foreach (var footprint in SoakRun.Hourly(Math.Max(line.GetValue(hours), 1), line.GetValue(seed)))
        {
            hourly.Add(footprint);
            Console.WriteLine($"Hour {hourly.Count}: {footprint}");
        }

        var growth = Math.Round(hourly[^1].GrowthSince(hourly[0]), 3);
        Console.WriteLine(JsonSerializer.Serialize(new { growth, hourly }, JsonSerializerOptions.Web));
        return growth <= MostGrowth ? 0 : 1;
    }
}
