/*
 * Plays a fresh game for each chosen shot and saves a picture of where it ends up. All gathers the
 * shots from their groups; Run filters them by name, acts each one out and prints the files and
 * problems as JSON. The exit code is 1 if there was any problem.
 */
using System.CommandLine;
using System.Text.Json;

namespace Simmer.Playtest;

/// <summary>Plays the game to each of its sights and takes a picture of it.</summary>
sealed class ShotsCommand : Command
{
    readonly Argument<string> folder = new("dir") { Description = "The folder for the PNG files." };
    readonly Option<string?> only = new("--only") { Description = "Only the shots whose name contains this." };
    readonly LanguageOption language = new();

    public ShotsCommand() : base("shots", "Takes a picture of every kitchen stage, panel and tutorial step.")
    {
        Add(folder);
        Add(only);
        Add(language);
        SetAction(Run);
    }

    public static IEnumerable<Shot> All() =>
    [
        .. DeveloperShots.All(),
        .. HostShots.All(),
        .. KitchenShots.All(),
        .. ProgressShots.All(),
        .. MissionShots.All(),
        .. OrderShots.All(),
        .. CashOutShots.All(),
        .. StaffShots.All(),
        .. RewardShots.All(),
        .. TutorialShots.All(),
    ];

    int Run(ParseResult line)
    {
        var directory = Directory.CreateDirectory(line.GetValue(folder)!).FullName;
        List<string> files = [], problems = [];
        // Without a filter the empty string is used, which each name contains. The comparison is
        // case-sensitive.
        foreach (var shot in All().Where(shot => shot.Name.Contains(line.GetValue(only) ?? "")))
        {
            Console.WriteLine(shot.Name);
            var file = Path.Combine(directory, shot.Name + ".png");
            // A PlayException costs only its own shot, and the rest are still taken. Other
            // exceptions are not caught here and end the command.
            try
            {
                // Disposed at the end of each round, before the next shot starts its own game.
                using var game = Play.Start(shot.Options with { Save = shot.Save, Language = line.GetValue(language) });
                shot.Act(game);
                game.Picture(file);
                files.Add(file);
            }
            catch (PlayException fault)
            {
                problems.Add($"{shot.Name}: {fault.Message}");
            }
        }

        // Neither a file nor a problem means that the filter matched nothing, which would
        // otherwise pass as success.
        if (files.Count + problems.Count == 0) problems.Add($"No shot is called {line.GetValue(only)}.");
        Console.WriteLine(JsonSerializer.Serialize(new { files, problems }));
        return problems.Count == 0 ? 0 : 1;
    }
}
