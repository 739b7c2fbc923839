/*
 * Loads the translations of all text files into one list sorted by id. Rows skips empty lines and
 * comments, has Parse check and split each remaining line, and stops with an exception at the
 * first bad line or repeated id, even when the repeat is in another file.
 */
using System.Text.RegularExpressions;
using Simmer.Game.xls;

namespace Simmer.Tables;

/// <summary>Reads Texts/*.tsv: id, Korean, English, simplified and traditional Chinese; "#" starts a comment.</summary>
public static class TextTable
{
    public static List<langData> Rows()
    {
        var rows = new SortedDictionary<int, langData>();
        foreach (var file in Directory.GetFiles(Path.Combine(Repository.Sources, "Texts"), "*.tsv"))
        {
            foreach (var line in File.ReadLines(file).Where(line => line.Length > 0 && line[0] != '#'))
            {
                var row = Parse(line);
                if (!rows.TryAdd(row.id, row)) throw new InvalidDataException($"Text {row.id} is given twice.");
            }
        }

        return [.. rows.Values];
    }

    static langData Parse(string line)
    {
        // A written \n becomes a real line break only here, after the file has been split into
        // lines.
        var cells = line.Replace("\\n", "\n").Split('\t');
        if (cells.Length != 5 || cells.Contains("")) throw new InvalidDataException($"Five columns expected: {line}");
        if (cells.Skip(1).Select(Placeholders).Distinct().Count() > 1)
        {
            throw new InvalidDataException($"The languages differ in their placeholders: {line}");
        }

        return new langData { id = int.Parse(cells[0]), Kor = cells[1], en = cells[2], cn = cells[3], tw = cells[4] };
    }

    /// <summary>
    /// Sorting and removing repeats lets languages reorder or repeat placeholders: "{1} of {0}" and
    /// "{0}, {1}, {0}" both give "{0}{1}".
    /// </summary>
    static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d+\}").Select(match => match.Value).Distinct().Order());
}
