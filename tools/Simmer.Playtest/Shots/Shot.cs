namespace Simmer.Playtest;

/// <summary>One picture of the game: the save to start from, and what to play before it is taken.</summary>
public sealed record Shot(string Name, Action<SaveTable>? Save, Action<Play> Act)
{
    /// <summary>How the run starts, apart from its save and its language.</summary>
    public PlayOptions Options { get; init; } = new();
}
