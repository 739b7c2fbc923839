using System.Runtime.CompilerServices;
using Simmer.Host;
using Simmer.Server;

namespace Simmer.Playtest;

/// <summary>
/// The real game without a window, on a virtual clock, driven as a player would drive it. Any error in the log fails
/// the step that caused it.
/// </summary>
public sealed partial class Play : IDisposable
{
    static readonly Lazy<BuiltInServer> SharedServer = new(() => BuiltInServer.Start(null));
    static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    readonly PlayOptions options;
    readonly SaveStore store;
    readonly BuiltInServer? ownServer;
    GameRun run;
    int starts;
    List<string>? expected;

    /// <summary>Starts at the first frame of the loading screen.</summary>
    public Play(PlayOptions options)
    {
        this.options = options;
        store = options.DataFolder is { } folder ? new SqliteSaveStore(folder) : new SaveStore();
        if (options is { DataFolder: not null, ServerUrl: null }) ownServer = BuiltInServer.Start(options.DataFolder);
        if (options.Variant is { } variant && !store.Data.Has("xlsdataver")) Saves.SetVariant(store.Data, variant);
        if (options.Save is { } write)
        {
            Saves.SetLastPlayed(store.Data, Clock.Now - options.Away);
            write(store.Data);
        }

        Log.Written += OnLog;
        run = Launch();
    }

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    public VirtualClock Clock { get; } = new();

    /// <summary>Errors and exceptions that were logged and not yet thrown.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>A new player, once the kitchen stands.</summary>
    public static Play New() => Start(new());

    /// <summary>A returning player, once the kitchen stands.</summary>
    public static Play From(Action<SaveTable> save, TimeSpan away = default) =>
        Start(new() { Save = save, Away = away });

    public static Play Start(PlayOptions options)
    {
        var game = new Play(options);
        try
        {
            if (options.Scene == GameRun.LoadingScene) game.WaitForKitchen();
            return game;
        }
        catch
        {
            game.Close();
            throw;
        }
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Clock.Advance(StepLength);
            run.Step();
            Stepped?.Invoke();
            ThrowErrors();
        }
    }

    public void Wait(double seconds) => Step((int)Time.StepsIn(seconds));

    /// <summary>Steps until something is so, and returns the seconds that took.</summary>
    public double WaitUntil(
        Func<bool> condition,
        double atMostSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var steps = 0;
        for (; !condition(); steps++)
        {
            if (steps > atMostSeconds * Time.StepsPerSecond)
                throw new PlayException($"Still not so after {atMostSeconds} s: {what}");
            Step();
        }

        return (double)steps / Time.StepsPerSecond;
    }

    /// <summary>Waits until the main screen is up and the pop-ups that were due at the start have opened.</summary>
    public void WaitForKitchen()
    {
        // A developer build waits for a tap on one of the variant buttons, which are named after their places.
        if (options.Debug) Tap("ui_panels/0");
        WaitUntil(() => Scene.Name == Loading.MainScene);
        Wait(1);
    }

    /// <summary>Minimises the game for a while and restores it.</summary>
    public void Background(TimeSpan away)
    {
        run.SetBackground(true);
        Clock.Advance(away);
        run.SetBackground(false);
        Step();
    }

    /// <summary>Quits, and after a while starts again on the same save.</summary>
    public void Restart(TimeSpan away = default, bool waitForKitchen = true)
    {
        run.Dispose();
        Clock.Advance(away);
        run = Launch();
        if (waitForKitchen) WaitForKitchen();
    }

    /// <summary>Ends the run as a power cut would, losing what the quit hooks write, and starts again.</summary>
    public void Crash(TimeSpan away = default, bool waitForKitchen = true)
    {
        var committed = store.Data.Values.ToList();
        run.Dispose();
        store.Data.Clear();
        foreach (var (key, value) in committed)
        {
            if (value is long whole) store.Data.Set(key, whole);
            else if (value is double real) store.Data.Set(key, real);
            else store.Data.Set(key, (string)value);
        }

        Restart(away, waitForKitchen);
    }

    /// <summary>Does something that is meant to log errors, and returns them.</summary>
    public List<string> ErrorsOf(Action action)
    {
        var errors = new List<string>();
        expected = errors;
        try
        {
            action();
            return errors;
        }
        finally
        {
            expected = null;
        }
    }

    public void Dispose()
    {
        Close();
        ThrowErrors();
    }

    GameRun Launch()
    {
        var world = new WorldSettings
        {
            Clock = Clock,
            Seed = options.Seed + 1000 * starts++,
            Save = store,
            WaitsForBackgroundWork = true,
        };
        var build = new BuildSettings { Language = options.Language, Debug = options.Debug }
            .WithServer(options.ServerUrl ?? (ownServer ?? SharedServer.Value).Url);
        return new GameRun(options.World(world), build with { HttpHandler = options.HttpHandler }, options.Scene);
    }

    void Close()
    {
        run.Dispose();
        Log.Written -= OnLog;
        ownServer?.Dispose();
        (store as IDisposable)?.Dispose();
    }

    void OnLog(LogEntry entry)
    {
        if (entry.IsFault) (expected ?? Errors).Add($"{entry.Message}\n{entry.StackTrace}");
    }

    void ThrowErrors()
    {
        if (Errors.Count == 0 || !options.FailsOnErrors) return;
        var first = Errors[0];
        Errors.Clear();
        throw new PlayException($"The game logged: {first}");
    }
}
