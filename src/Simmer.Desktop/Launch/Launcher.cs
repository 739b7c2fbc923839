using Microsoft.Data.Sqlite;
using SDL;
using Simmer.Game;
using Simmer.Host;
using Simmer.Server;
using static SDL.SDL3;

namespace Simmer.Desktop;

/// <summary>Puts the save, the server, the window and the sound together, plays, and takes them apart again.</summary>
static class Launcher
{
    /// <summary>The longest line of the system's box, which does not wrap its lines on X11.</summary>
    const int SystemBoxLine = 64;

    public static void Play(LaunchOptions options)
    {
        // The log comes first, so that it hears what the display and opening the save have to say.
        using var log = new LogFile(options.DataFolder, echoesAll: options.Debug);
        try
        {
            Run(options, log);
        }
        catch (Exception error) when (MissingLibrary.Within(error) is { } loader)
        {
            // The drawing library is first used inside a type's initialiser, which wraps the loader's failure.
            throw MissingLibrary.Refusal(loader, options.Language);
        }
    }

    /// <summary>
    /// Says why the game cannot run: on the terminal and, for someone who started it without one, in a box that stays
    /// until the player closes it.
    /// </summary>
    public static void GiveUp(StartupException refusal)
    {
        Console.Error.WriteLine(refusal.Message);
        if (!VideoStarted()) return;
        if (LastWords.SystemBoxCanSay(refusal.Message))
        {
            ShowSystemBox(refusal.Message);
            return;
        }

        try
        {
            if (!LastWords.TryShow(refusal.Message, refusal.InEnglish)) ShowSystemBox(refusal.InEnglish);
        }
        catch (Exception error) when (error is DllNotFoundException or TypeInitializationException)
        {
            // Without the drawing library only the system's box is left, and it can say only the English words.
            ShowSystemBox(refusal.InEnglish);
        }
    }

    static void Run(LaunchOptions options, LogFile log)
    {
        using var quit = new QuitSignals();
        StartVideo(options.Language);
        using var save = OpenSave(options);

        // The server and the catalogue take about as long to start as the window, so all start together.
        using var serverStart = new StartingServer(() => options.NeedsBuiltInServer ? StartServer(options) : null);
        var sceneExists = Task.Run(() => GameRun.HasScene(options.Scene));
        var window = OpenWindow(options);
        window.WarmUp();
        using var speakers = Speakers.TryOpen();
        var server = serverStart.Server;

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

    static unsafe bool VideoStarted()
    {
        try
        {
            return SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    static unsafe void ShowSystemBox(string words)
    {
        var lines = words.Split('\n').SelectMany(line => LastWords.Wrap(line, part => part.Length, SystemBoxLine));
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GlWindow.Title, string.Join('\n', lines), null);
    }

    static void StartVideo(Language language)
    {
        try
        {
            GlWindow.StartVideo();
        }
        catch (StartupException error)
        {
            throw Refusal.Of(TextId.NoDisplay, language, error.Message);
        }
    }

    static GameWindow OpenWindow(LaunchOptions options)
    {
        try
        {
            return new GameWindow(options.WindowSize);
        }
        catch (StartupException error)
        {
            throw Refusal.Of(TextId.NoOpenGl, options.Language, error.Message);
        }
    }

    static SqliteSaveStore OpenSave(LaunchOptions options)
    {
        try
        {
            return new SqliteSaveStore(options.DataFolder, backupLater: true);
        }
        catch (DataFolderException error)
        {
            if (NoRoom.Explains(error, options.DataFolder)) throw NoRoom.Refusal(error.Message, options.Language);
            var text = error.InUse ? TextId.DataFolderInUse : TextId.DataFolderUnwritable;
            throw Refusal.Of(text, options.Language, error.Message, options.DataFolder);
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
            // The store's own damage is mended as it opens, so what is left of the disk's faults is the folder's.
            var text = error is IOException or UnauthorizedAccessException or SqliteException
                ? TextId.DataFolderUnwritable
                : TextId.ServerWontStart;
            throw Refusal.Of(text, options.Language, reason, options.DataFolder);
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
