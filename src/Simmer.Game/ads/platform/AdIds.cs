namespace Simmer.Game;

/// <summary>The names under which one network knows the game's video, its banner and the game itself.</summary>
public readonly record struct AdIds(string Video, string Banner, string Game);
