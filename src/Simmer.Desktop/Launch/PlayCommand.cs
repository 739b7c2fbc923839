/*
 * Defines the options of the command line and turns them into the LaunchOptions that start the
 * game. Run parses the arguments and, when they hold no error, lets the library invoke the action,
 * which builds the options in Read and hands them to the play callback. Values are checked while
 * parsing, by the custom parsers and the validator, so a bad one ends as a single line on the
 * error stream and play is not called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Simmer.Host;

namespace Simmer.Desktop;

/// <summary>The game's command line.</summary>
sealed class PlayCommand : RootCommand
{
    /// <summary>
    /// Differs from the 1 that Program returns when the game cannot start, so a script can tell the
    /// two apart.
    /// </summary>
    const int UsageError = 2;
    const int SmallestSide = 100, LargestSide = 8192;

    readonly LanguageOption language = new();
    readonly Option<string> server = Address("--server", "All three hosts, in place of the built-in server.");
    readonly Option<string> register = Address("--register-url", "The registration server.");
    readonly Option<string> game = Address("--game-url", "The game server.");
    readonly Option<string> config = Address("--config-url", "The host of the remote switch file.");
    readonly Option<bool> debug = new("--debug") { Description = "A developer build, with its log and cheats." };
    readonly Option<string> scene = new("--scene") { Description = "A demo or test scene.", HelpName = "NAME" };

    readonly Option<string> data = new("--data")
    {
        Description = "The folder of the save, the server's store and the log.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DefaultDataFolder,
    };

    readonly Option<int> gameId = new("--game-id")
    {
        Description = "The game's id on its servers.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    readonly Option<SKSizeI?> size = new("--size")
    {
        Description = "The window; by default 750:1334, fitted to the display.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    public PlayCommand() : base("Simmer, an idle kitchen game.")
    {
        // An option missing from this list would be rejected on the command line as unknown.
        Option[] all = [language, data, server, register, game, config, gameId, size, debug, scene];
        foreach (var option in all) Add(option);
        data.Validators.Add(result =>
        {
            // Path.GetFullPath in Read throws on an empty path, so that is caught here as a usage
            // error. When the default applies there is no token, and the pattern does not match.
            if (result.Tokens is [{ Value: "" }]) result.AddError("--data takes a folder.");
        });
    }

    /// <summary>
    /// DoNotVerify yields the path even where the folder does not exist yet.
    /// </summary>
    static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GlWindow.Title);

    /// <summary>Plays with the options given, or prints the help, or says in one line what is wrong.</summary>
    public int Run(string[] arguments, Action<LaunchOptions> play)
    {
        SetAction(line => play(Read(line)));
        var parsed = Parse(arguments);
        // The library's own handler would swallow a StartupException thrown by play; without it,
        // the exception reaches the catch blocks in Program.
        if (parsed.Errors.Count == 0) return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        Console.Error.WriteLine($"{parsed.Errors[0].Message} See --help.");
        return UsageError;
    }

    static Option<string> Address(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "URL",
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            if (!Uri.TryCreate(text, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
                result.AddError($"{name} takes an http or https address, not '{text}'.");
            return text.TrimEnd('/');
        },
    };

    static SKSizeI? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // A side that is no number becomes 0, which the range check below refuses: "640x960" gives
        // 640 and 960, but "640xabc" gives 640 and 0.
        var sides = text.Split('x', 'X').Select(side => int.TryParse(side, out var length) ? length : 0).ToArray();
        if (sides.Length == 2 && sides.All(side => side is >= SmallestSide and <= LargestSide))
            return new SKSizeI(sides[0], sides[1]);
        result.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, not '{text}'.");
        return null;
    }

    /// <summary>
    /// An address of its own wins over --server: with --server A and --game-url B, the three hosts
    /// are A, B and A. With neither, the host is null.
    /// </summary>
    LaunchOptions Read(ParseResult line) => new(
        line.GetValue(language),
        Path.GetFullPath(line.GetValue(data)!),
        line.GetValue(register) ?? line.GetValue(server),
        line.GetValue(game) ?? line.GetValue(server),
        line.GetValue(config) ?? line.GetValue(server),
        line.GetValue(gameId),
        line.GetValue(size),
        line.GetValue(debug),
        line.GetValue(scene) ?? GameRun.LoadingScene);
}
