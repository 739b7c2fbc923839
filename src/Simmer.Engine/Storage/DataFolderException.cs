namespace Simmer.Engine;

/// <summary>The data folder cannot be used. The message is one line for the log.</summary>
/// <param name="inUse">Another copy of the game holds the folder, which is not the folder's fault.</param>
public sealed class DataFolderException(string message, Exception? cause = null, bool inUse = false)
    : Exception(message, cause)
{
    public bool InUse { get; } = inUse;
}
