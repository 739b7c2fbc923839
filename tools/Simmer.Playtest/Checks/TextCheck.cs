/*
 * Checks that each text id in use has a row, then examines each row of langData in its four
 * languages. The ids come from the constants of TextId and from TextFamilies; Faults yields what
 * is wrong with a row, using ValuesTaken to compare placeholders and the given fonts to look for
 * glyphs.
 */
using System.Text;
using Simmer.Game.xls;

namespace Simmer.Playtest;

/// <summary>Reads every text in every language: that it exists, takes the same values, and can be drawn.</summary>
static class TextCheck
{
    public static IEnumerable<string> Problems(Fonts fonts) =>
    [
        .. typeof(TextId).GetFields().Select(field => field.GetValue(null)).OfType<int>()
            .Concat(TextFamilies.All().SelectMany(ids => ids))
            .Where(id => langData.getItem(id) == null).Select(id => $"there is no text {id}"),
        .. langData.getItems().SelectMany(row => Faults(row, fonts), (row, fault) => $"text {row.id} {fault}"),
    ];

    static IEnumerable<string> Faults(langData row, Fonts fonts)
    {
        string[] columns = [row.Kor, row.en, row.cn, row.tw];
        if (columns.Contains("")) yield return "is empty in a language";
        // The pattern accepts one shared count that is not negative. Counts of 1, 1, 1, 1 pass; 1,
        // 1, 2, 1 leave two values and fail, as does -1 in all four.
        if (columns.Select(ValuesTaken).Distinct().ToList() is not [>= 0])
            yield return "has broken placeholders, or not the same in all languages";
        foreach (var rune in columns.SelectMany(text => text.EnumerateRunes()))
            if (!Rune.IsControl(rune) && !fonts.Has(rune.Value)) yield return $"has no glyph for U+{rune.Value:X4}";
    }

    /// <summary>
    /// Gives the highest placeholder index plus one, so "{0} of {1}" takes 2, or -1 for text that
    /// is not a valid format.
    /// </summary>
    static int ValuesTaken(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return -1;
        }
    }
}
