/*
 * Turns the command line into a BotRun, lets it play, and prints its report as JSON. The options
 * choose the tables, the length and the seed, and where to leave the save and the income curve.
 * The exit code is 1 if the report lists errors.
 */
using System.CommandLine;
using System.Text.Json;

namespace Simmer.Playtest;

/// <summary>Plays from a new save as a sensible player would, and reports the pace.</summary>
sealed class BotCommand : Command
{
    /// <summary>
    /// Names outside Variants.All are refused while the line is parsed, so Run needs no check of
    /// its own.
    /// </summary>
    readonly Option<string> variant = new Option<string>("--variant")
    {
        Description = "The tables to play with.",
        DefaultValueFactory = _ => Variants.All[0],
    }.AcceptOnlyFromAmong(Variants.All);

    readonly Option<double> hours = new("--hours") { Description = "Hours of play.", DefaultValueFactory = _ => 1 };
    readonly Option<int> seed = new("--seed") { Description = "Replays a run.", DefaultValueFactory = _ => 1 };
    readonly Option<bool> videos = new("--videos") { Description = "Also takes the videos on offer." };
    readonly Option<string?> data = new("--data") { Description = "A new folder to leave the save in." };
    readonly Option<string?> plot = new("--plot") { Description = "An SVG file to draw the income over time in." };

    public BotCommand() : base("bot", "Plays from a new save as a sensible player would, without a window.")
    {
        foreach (var option in new Option[] { variant, hours, seed, videos, data, plot }) Add(option);
        // A folder that already holds save.db is refused before play starts, since the run is
        // meant to begin from a new save.
        data.Validators.Add(given =>
        {
            if (File.Exists(Path.Combine(given.Tokens[0].Value, "save.db"))) given.AddError("That folder has a save.");
        });
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        var report = new BotRun(line.GetValue(variant)!, line.GetValue(hours), line.GetValue(seed))
        {
            Videos = line.GetValue(videos),
            DataFolder = line.GetValue(data),
            Progress = Console.WriteLine,
        }.Measure();

        // A curve needs two points, so with fewer incomes no file is written, even if one was
        // asked for.
        if (line.GetValue(plot) is { } file && report.Incomes.Count > 1) File.WriteAllText(file, IncomePlot.Of(report));
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return report.Errors.Count == 0 ? 0 : 1;
    }
}
