namespace Simmer.Playtest;

/// <summary>What is wrong with a server.</summary>
public enum ServerFault
{
    None,
    Down,
    Hangs,
    Rubbish,
    Megabytes,

    /// <summary>A gateway in front of it answers every request with its own page and status 502.</summary>
    Gateway,
}
