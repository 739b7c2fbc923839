namespace Simmer.Game;

/// <summary>The latest errors with their stack traces, on the screen of a developer build.</summary>
public sealed class ShowLog : Component
{
    const int MostLines = 21;

    /// <summary>Oldest first.</summary>
    public static readonly List<string> mLines = [];

    public required Text label;

    /// <summary>Safe from any thread, like the log that feeds it.</summary>
    public static void Log(params object?[] values) => MainThread.Post(() =>
    {
        if (mLines.Count >= MostLines) mLines.RemoveAt(0);
        mLines.Add(string.Join(", ", values));
    });

    protected override void OnCreated() => Engine.Log.Written += HandleLog;

    protected override void OnDestroyed() => Engine.Log.Written -= HandleLog;

    protected override void OnBackgroundChanged(bool inBackground) =>
        Engine.Log.Info($"--{nameof(OnBackgroundChanged)}--{inBackground}");

    protected override void OnBeforeDraw() =>
        label.Value = string.Join('\n', Enumerable.Reverse(mLines).Where(line => line != "").Select(FirstLines));

    // A whole stack would push every other error off the screen; the log file has all of it.
    static string FirstLines(string text) => string.Join('\n', text.Split('\n').Take(4));

    static void HandleLog(LogEntry entry)
    {
        if (entry.Kind is not (LogKind.Error or LogKind.Exception)) return;
        Log(entry.Message);
        Log(entry.StackTrace);
    }
}
