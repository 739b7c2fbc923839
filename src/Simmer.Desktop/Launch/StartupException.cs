namespace Simmer.Desktop;

/// <summary>
/// The surroundings do not let the game run. The message is what the player is shown; the English words stand in for it
/// where the fonts cannot draw the player's language.
/// </summary>
public sealed class StartupException(string message, string? inEnglish = null) : Exception(message)
{
    public string InEnglish { get; } = inEnglish ?? message;
}
