namespace Simmer.Playtest;

/// <summary>What is wrong with a server.</summary>
public enum ServerFault
{
    None,
    Down,
    Hangs,
    Rubbish,
    Megabytes,
}
