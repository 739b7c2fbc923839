namespace Simmer.Desktop;

/// <summary>The folder of the save and the log, held for one copy of the game at a time.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream claim;

    public DataFolder(string path)
    {
        try
        {
            Path = System.IO.Path.GetFullPath(path);
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(Path);
            else Directory.CreateDirectory(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            File.Create(FileNamed($"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Simmer cannot write to its data folder \"{path}\"; choose another with --data.");
        }
        claim = Claim();
    }

    public string Path { get; }

    public string FileNamed(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => claim.Dispose();

    /// <summary>The system lets go of the lock however the process ends, so a crash never leaves it behind.</summary>
    FileStream Claim()
    {
        try
        {
            return new FileStream(FileNamed("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Simmer is already running on the data folder \"{Path}\".");
        }
    }
}
