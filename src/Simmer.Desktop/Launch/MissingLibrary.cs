using System.Reflection;
using System.Text.RegularExpressions;
using Simmer.Game;

namespace Simmer.Desktop;

/// <summary>
/// Names the system library that the loader could not find, and tells the player how to get it in the way that fits
/// how he started the game.
/// </summary>
static partial class MissingLibrary
{
    /// <summary>What ./play sets for the game it starts, once it has installed the packages that it knows of.</summary>
    public const string StartedByPlay = "SIMMER_STARTED_BY_PLAY";

    /// <summary>The loader's failure inside the error, which a type's first use wraps in its initialiser's.</summary>
    public static DllNotFoundException? Within(Exception error)
    {
        DllNotFoundException? found = null;
        for (Exception? cause = error; cause != null; cause = cause.InnerException)
            if (cause is DllNotFoundException loader) found = loader;
        return found;
    }

    /// <summary>Writes the loader's whole message to the log, and gives the player's words for the box.</summary>
    public static StartupException Refusal(DllNotFoundException error, Language language) =>
        Refusal(error, language, PlayInstalls(AppContext.BaseDirectory, ArtifactsFolder(), StartedThroughPlay()));

    internal static StartupException Refusal(DllNotFoundException error, Language language, bool playInstalls)
    {
        var detail = $"Simmer lacks a system library: {error.Message.TrimEnd()}";
        Log.Warning(detail);
        var library = Name(error);
        var advice = playInstalls ? TextId.LibraryByPlay : TextId.LibraryByPackage;
        return new(Words(language), Words(Language.English));

        string Words(Language words) => Desktop.Refusal.Words(
            TextId.LibraryMissing, words, detail, library, Desktop.Refusal.Words(advice, words, ""));
    }

    /// <summary>
    /// The library that is really missing. The loader asks for the game's own library under several names and says
    /// why each failed: the one that exists fails for the system library that it needs, which is the one to name.
    /// </summary>
    internal static string Name(DllNotFoundException error)
    {
        var lines = error.Message.Split('\n', StringSplitOptions.TrimEntries);
        var asked = Asked().Match(lines[0]) is { Success: true } quoted ? quoted.Groups[1].Value : null;
        foreach (var line in lines.Skip(1))
        {
            if (NotFound().Match(line) is not { Success: true } failed) continue;
            var name = failed.Groups[1].Value;
            if (asked == null || !Path.GetFileName(name).Contains(asked, StringComparison.Ordinal)) return name;
        }

        return asked ?? lines[0];
    }

    /// <summary>
    /// Whether ./play can mend it: the game runs from the build output of a checkout that has the script, and was not
    /// started by it, which would have installed what it could already.
    /// </summary>
    /// <param name="artifacts">The folder that the build put its output in, as it was built.</param>
    internal static bool PlayInstalls(string gameFolder, string? artifacts, bool startedByPlay)
    {
        if (startedByPlay || string.IsNullOrEmpty(artifacts)) return false;
        var output = Path.TrimEndingDirectorySeparator(Path.GetFullPath(artifacts));
        var checkout = Path.GetDirectoryName(output);
        return Path.GetFullPath(gameFolder).StartsWith(output + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            && checkout != null && File.Exists(Path.Combine(checkout, "play"));
    }

    static string? ArtifactsFolder() => typeof(MissingLibrary).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .FirstOrDefault(attribute => attribute.Key == "ArtifactsPath")?.Value;

    static bool StartedThroughPlay() => Environment.GetEnvironmentVariable(StartedByPlay) is { Length: > 0 };

    [GeneratedRegex("'([^']+)'")]
    private static partial Regex Asked();

    // A library that could not be opened: its name alone, or after the path of the library that needed it.
    [GeneratedRegex("(?:^|: )([^:]+): cannot open shared object file")]
    private static partial Regex NotFound();
}
