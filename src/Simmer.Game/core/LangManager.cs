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

        return In(row, BuildSettings.Current.Language);
    }

    /// <summary>
    /// A text read straight from its table, for what the program must say before a run has loaded the texts, such
    /// as why it cannot start at all.
    /// </summary>
    public static string getStringBeforeRun(ResourceCatalog catalog, Language language, int id)
    {
        // Every variant has the same texts, and the save that names the variant may be out of reach.
        var rows = xls.TableStore.Read<List<xls.langData>>(catalog, xls.langData.ResourcePath("v1"));
        return rows.Find(row => row.id == id) is { } found
            ? In(found, language)
            : throw new KeyNotFoundException($"There is no text {id}.");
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

    static string In(xls.langData row, Language language) => language switch
    {
        Language.English => row.en,
        Language.TraditionalChinese => row.tw,
        Language.Korean => row.Kor,
        _ => row.cn,
    };
}
