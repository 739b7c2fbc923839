using Simmer.Host;

namespace Simmer.Game.Tests;

/// <summary>Counts the host's messages that the network is back, which the game writes to its log.</summary>
sealed class NetworkBackMessages : IDisposable
{
    public NetworkBackMessages() => Log.Written += Note;

    public int Count { get; private set; }

    public void Dispose() => Log.Written -= Note;

    void Note(LogEntry entry)
    {
        if (entry.Message.Contains(NetworkWatcher.ServersAnswer)) Count++;
    }
}
