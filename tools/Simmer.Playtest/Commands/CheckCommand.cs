/*
 * Runs ContentCheck, which prints its progress as it goes, then lists the problems one to a line
 * and again as JSON for scripts; any problem makes the exit code 1.
 */
using System.CommandLine;
using System.Text.Json;

namespace Simmer.Playtest;

/// <summary>Runs the content check and prints what it found.</summary>
sealed class CheckCommand : Command
{
    public CheckCommand() : base("check", "Loads all that the game can ask for, in all variants and languages.") =>
        SetAction(_ => Run());

    static int Run()
    {
        var problems = ContentCheck.Problems(Console.WriteLine);
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(JsonSerializer.Serialize(new { problems }));
        return problems.Count == 0 ? 0 : 1;
    }
}
