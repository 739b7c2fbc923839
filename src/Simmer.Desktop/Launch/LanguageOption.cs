/*
 * Turns the value of --lang into a Language through one table of codes, which also supplies the
 * choices named in the help and the error.
 */
using System.CommandLine;
using Simmer.Game;

namespace Simmer.Desktop;

/// <summary>The --lang option, for the game and its tools.</summary>
public sealed class LanguageOption : Option<Language>
{
    /// <summary>
    /// Case is ignored, so "ZH-hans" gives SimplifiedChinese.
    /// </summary>
    static readonly Dictionary<string, Language> Codes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ko"] = Language.Korean,
        ["en"] = Language.English,
        ["zh-Hans"] = Language.SimplifiedChinese,
        ["zh-Hant"] = Language.TraditionalChinese,
    };

    public LanguageOption() : base("--lang")
    {
        Description = "The language of the texts.";
        HelpName = string.Join('|', Codes.Keys);
        DefaultValueFactory = _ => Language.Korean;
        CustomParser = result =>
        {
            if (!Codes.TryGetValue(result.Tokens[0].Value, out var language))
                result.AddError($"--lang takes {HelpName}, not '{result.Tokens[0].Value}'.");
            // After an unknown code this is just the enum's default value; the error added above
            // makes the parse fail.
            return language;
        };
    }
}
