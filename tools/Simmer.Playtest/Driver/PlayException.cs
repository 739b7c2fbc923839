namespace Simmer.Playtest;

/// <summary>The game logged an error, or a player could not have done what was asked.</summary>
public sealed class PlayException(string message) : Exception(message);
