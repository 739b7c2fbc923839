/*
 * Draws the named resources with one Studio and lays the pictures out on a ContactSheet. Expand
 * turns each argument into catalogue paths, Run combines these with the requested times, and each
 * combination becomes one labelled picture. Errors that reach the log are collected and printed as
 * JSON with the file name, and make the exit code 1.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Simmer.Content;

namespace Simmer.Playtest;

/// <summary>Draws resources side by side on one labelled sheet, for whoever is making them.</summary>
sealed class ViewCommand : Command
{
    readonly Argument<string> output = new("out") { Description = "The PNG file to write." };

    readonly Argument<string[]> paths = new("paths")
    {
        Description = "Resource paths; \"art/1/\" may be left out. A* is all that begin with A; A+B is both.",
        Arity = ArgumentArity.OneOrMore,
    };

    readonly Option<float> yaw = new("--yaw") { Description = "The camera's yaw.", DefaultValueFactory = _ => 57 };
    readonly Option<float> pitch = new("--pitch") { Description = "Its pitch.", DefaultValueFactory = _ => 48 };
    readonly Option<int?> size = new("--size") { Description = "The width of each picture, in pixels." };
    readonly Option<string?> play = new("--play") { Description = "The animation state to play." };
    readonly Option<string?> time = new("--time") { Description = "Seconds to let pass; 0,0.5 is two pictures." };
    readonly Option<string?> from = new("--from") { Description = "X,Y,Z: a whole screen, with the camera there." };
    readonly Option<bool> underCamera = new("--under-camera") { Description = "Hangs models on the camera." };

    public ViewCommand() : base("view", "Draws models, sprites and widget templates as a contact sheet.")
    {
        Add(output);
        Add(paths);
        foreach (var option in new Option[] { yaw, pitch, size, play, time, from, underCamera }) Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// Reads numbers with a decimal point whatever the system's language, so "0,0.5" is always 0
    /// and 0.5. A missing option stays null, which lets callers choose their own default.
    /// </summary>
    static float[]? Numbers(string? list) =>
        list?.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();

    /// <summary>
    /// Turns one argument into the paths to draw. A trailing star matches by prefix and anything
    /// else must match in full, with or without the models' folder in front.
    /// </summary>
    static IEnumerable<string> Expand(string pattern)
    {
        string[] spellings = [pattern.TrimEnd('*'), ModelCatalog.Folder + pattern.TrimEnd('*')];
        // Parts joined by a plus are expanded one by one and joined again, so they stay a single
        // picture: if B* matches B1 and B2, A+B* becomes A+B1+B2.
        if (pattern.Contains('+')) return [string.Join('+', pattern.Split('+').SelectMany(Expand))];
        // Sorting by the name without its final digits, then by length, puts item2 before item10.
        // A pattern that matches nothing is passed on as it is, so that it is tried and not
        // silently left out.
        return Catalog.Shared.Paths
            .Where(path => spellings.Any(s => pattern.EndsWith('*') ? path.StartsWith(s) : path == s))
            .OrderBy(path => path.TrimEnd("0123456789".ToCharArray()), StringComparer.Ordinal)
            .ThenBy(path => path.Length)
            .DefaultIfEmpty(pattern);
    }

    int Run(ParseResult line)
    {
        var problems = new List<string>();
        // Listens before anything is drawn, so that errors from loading resources are counted too.
        Log.Written += entry =>
        {
            if (entry.Kind >= LogKind.Error) problems.Add(entry.Message);
        };
        var times = Numbers(line.GetValue(time)) ?? [0];
        // Two paths at two times give four pictures, with the times of one path next to each
        // other.
        var shots = line.GetValue(paths)!.SelectMany(Expand).SelectMany(path => times.Select(t => (path, t))).ToList();
        var studio = new Studio
        {
            Euler = new Vector3(line.GetValue(pitch), line.GetValue(yaw), 0),
            Width = line.GetValue(size),
            Crowd = shots.Count,
            State = line.GetValue(play),
            Eye = Numbers(line.GetValue(from)) is { } eye ? new Vector3(eye) : null,
            UnderCamera = line.GetValue(underCamera),
        };
        var sheet = new ContactSheet();
        foreach (var (path, seconds) in shots)
        {
            var label = path.Replace(ModelCatalog.Folder, "") + (times.Length > 1 ? $" at {seconds} s" : "");
            // Arguments are evaluated from left to right, so Take has set the note by the time it
            // is passed to Add.
            Guard.Run(() => sheet.Add(label, studio.Take(path.Split('+'), seconds, out var note), note));
        }
        sheet.Save(line.GetValue(output)!);
        Console.WriteLine(JsonSerializer.Serialize(new { files = new[] { line.GetValue(output) }, problems }));
        return problems.Count == 0 ? 0 : 1;
    }
}
