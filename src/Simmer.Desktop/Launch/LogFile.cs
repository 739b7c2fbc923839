namespace Simmer.Desktop;

/// <summary>Keeps the log in the data folder, beside the one before it, and echoes trouble to the terminal.</summary>
sealed class LogFile : IDisposable
{
    public const string Name = "simmer.log";

    const long LongestFile = 2_000_000;

    readonly string path;
    readonly bool echoesAll;
    readonly Lock gate = new();
    long written = LongestFile;

    public LogFile(string folder, bool echoesAll)
    {
        (path, this.echoesAll) = (Path.Combine(folder, Name), echoesAll);
        Log.Written += Write;
    }

    public void Write(LogEntry entry)
    {
        // The game's own error lines are notes between developers, and many are routine.
        if (echoesAll || entry.Kind is LogKind.Warning or LogKind.Exception) Console.Error.WriteLine(entry.Message);
        var text = $"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Kind}: {entry.Message}\n{entry.StackTrace}";
        lock (gate) Append(text.TrimEnd() + "\n");
    }

    public void Dispose() => Log.Written -= Write;

    void Append(string text)
    {
        try
        {
            if (written >= LongestFile && File.Exists(path))
                File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
            written = (written >= LongestFile ? 0 : written) + text.Length;
            File.AppendAllText(path, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk costs the log, not the game.
        }
    }
}
