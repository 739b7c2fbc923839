namespace Simmer.Playtest;

/// <summary>One picture of the game: the save to start from, and what to play before it is taken.</summary>
public sealed record Shot(string Name, Action<SaveTable>? Save, Action<Play> Act);
