using System.Text.Json;
using Simmer.Content;
using Simmer.Game;

namespace Simmer.Desktop;

/// <summary>
/// Says why the game cannot start in the player's words, which no run has loaded yet, and leaves the technical detail
/// to the log and the terminal.
/// </summary>
static class Refusal
{
    /// <param name="text">The text that tells the player what is wrong and what to do.</param>
    /// <param name="detail">What went wrong, for the log.</param>
    /// <param name="values">What fills the text's placeholders.</param>
    public static StartupException Of(int text, Language language, string detail, params object?[] values)
    {
        Log.Warning(detail);
        return new(Words(text, language, detail, values), Words(text, Language.English, detail, values));
    }

    /// <summary>The text in the language, or the fallback when the table cannot be read.</summary>
    public static string Words(int text, Language language, string fallback, params object?[] values)
    {
        try
        {
            var words = LangManager.getStringBeforeRun(Catalog.Shared, language, text);
            return values.Length == 0 ? words : LangManager.getStringById(words, values);
        }
        catch (Exception error) when (error is IOException or JsonException or KeyNotFoundException)
        {
            Log.Warning($"The text {text} cannot be read: {error.Message}");
            return fallback;
        }
    }
}
