namespace Simmer.Game;

/// <summary>Gives the texts of the language table in the build's language.</summary>
public static class LangManager
{
    /// <summary>The number of the build's <see cref="Language"/>.</summary>
    public static int lang => (int)BuildSettings.Current.Language;

    /// <summary>Either script; the other languages swap some of the templates' pictures for their own.</summary>
    public static bool IsChinese => (Language)lang is Language.SimplifiedChinese or Language.TraditionalChinese;

    /// <summary>The game's home language, whatever this build shows.</summary>
    public static int getLang() => (int)Language.Korean;

    /// <summary>The text; a missing id gives an empty one and an error line.</summary>
    public static string getStringById(int id)
    {
        if (xls.langData.getItem(id) is not { } row)
        {
            IDebug.LogError("getStringById id 不存在:" + id);
            return "";
        }

        return BuildSettings.Current.Language switch
        {
            Language.English => row.en,
            Language.TraditionalChinese => row.tw,
            Language.Korean => row.Kor,
            _ => row.cn,
        };
    }

    /// <summary>The text with {0}, {1} and so on filled in.</summary>
    public static string getStringById(int id, params object?[] values) => getStringById(getStringById(id), values);

    /// <summary>Fills the placeholders in; a text that asks for more values than it is given stays as it is.</summary>
    public static string getStringById(string text, params object?[] values)
    {
        try
        {
            return StringUtil.formatStr(text, values);
        }
        catch (FormatException)
        {
            IDebug.LogError("The values do not fit the text", text);
            return text;
        }
    }
}
