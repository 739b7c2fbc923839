namespace Simmer.Desktop;

/// <summary>The surroundings do not let the game run; the message is the one line that the player is shown.</summary>
public sealed class StartupException(string message) : Exception(message);
