using SDL;
using Simmer.Game;
using Simmer.Host;
using Simmer.Server;
using static SDL.SDL3;

namespace Simmer.Desktop;

/// <summary>Puts the save, the server, the window and the sound together, plays, and takes them apart again.</summary>
static class Launcher
{
    static readonly TimeSpan LastWordsShownFor = TimeSpan.FromSeconds(5);

    public static void Play(LaunchOptions options)
    {
        using var quit = new QuitSignals();
        GlWindow.StartVideo();
        // The log comes first, so that it hears what opening the save has to say.
        using var log = new LogFile(options.DataFolder, echoesAll: options.Debug);
        using var save = OpenSave(options);

        // The server and the catalogue take about as long to start as the window, so all start together.
        var serverStart = Task.Run(() => options.NeedsBuiltInServer ? StartServer(options) : null);
        var sceneExists = Task.Run(() => GameRun.HasScene(options.Scene));
        var window = new GameWindow(options.WindowSize);
        window.WarmUp();
        using var speakers = Speakers.TryOpen();
        using var server = serverStart.GetAwaiter().GetResult();

        // Only now that both stores are open may the save's copy take room on the disk.
        save.TakeBackup();

        if (!sceneExists.Result) throw new StartupException($"Simmer has no scene named '{options.Scene}'.");

        var clock = new FrameClock(TimeProvider.System);
        var world = new WorldSettings { Clock = clock, Save = save, Audio = speakers, Clipboard = new Clipboard() };
        using var run = new GameRun(world, options.ToBuildSettings(server?.Url ?? ""), options.Scene);
        save.WriteFailed += () => MainThread.Post(Notice.WriteFailed);
        if (save.Damage is { } damage)
        {
            Log.Warning(damage.ToString());
            Notice.SaveDamaged(damage);
        }
        if (server?.Damage is { } lost)
        {
            Log.Warning(lost.ToString());
            Notice.ServerStoreDamaged(lost.KeptAs, lost.Restored);
        }
        if (server?.CopyFailure is { } copyFailure) Log.Warning(copyFailure);
        if (MissingFont(window.Fonts, options.Language) is { } line)
        {
            Log.Warning(line);
            Notice.Show(line);
        }
        new GameLoop(run, window, clock, quit) { TapLog = options.Debug ? log : null }.Run();
    }

    /// <summary>
    /// Says why the game cannot run: on the terminal and, for someone who started it without one, in a box. The box
    /// goes by itself, so that a script is not left waiting for a click.
    /// </summary>
    public static unsafe void GiveUp(string reason)
    {
        Console.Error.WriteLine(reason);
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0) return;
        if (!LastWords.SystemBoxCanSay(reason))
        {
            LastWords.Show(reason, LastWordsShownFor);
            return;
        }

        Task.Delay(LastWordsShownFor).ContinueWith(_ => Environment.Exit(1));
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GlWindow.Title, reason, null);
    }

    static SqliteSaveStore OpenSave(LaunchOptions options)
    {
        try
        {
            return new SqliteSaveStore(options.DataFolder, backupLater: true);
        }
        catch (DataFolderException error) when (NoRoom.Explains(error, options.DataFolder))
        {
            throw NoRoom.Refusal(error.Message, options.Language);
        }
    }

    static BuiltInServer StartServer(LaunchOptions options)
    {
        try
        {
            return BuiltInServer.Start(options.DataFolder);
        }
        catch (Exception error)
        {
            var reason = $"Simmer cannot start its built-in server: {error.Message}";
            if (NoRoom.Explains(error, options.DataFolder)) throw NoRoom.Refusal(reason, options.Language);
            throw new StartupException(reason);
        }
    }

    static string? MissingFont(Fonts fonts, Language language) => language switch
    {
        Language.Korean when !fonts.Has('한') => "No Korean font was found: install the package fonts-nanum.",
        Language.SimplifiedChinese or Language.TraditionalChinese when !fonts.Has('们') =>
            "No Chinese font was found: install the package fonts-wqy-microhei.",
        _ => null,
    };
}
