/*
 * Checks generated tables and yields one line of text per fault. Faults parses the JSON files,
 * then runs two checks on each table: MissingTexts looks for text ids that do not exist, and
 * Column tests each pair of big-number fields. Column relies on ReadsBack, which compares an
 * amount with what the game's own getBigInt makes of it.
 */
using System.Text.Json.Nodes;
using Simmer.Game;

namespace Simmer.Tables;

/// <summary>Reads the finished tables the way the game will, and lists what would go wrong.</summary>
public static class Audit
{
    const float Discount = Tuning.DiscountPercent * 0.01f;

    /// <summary>Every big-number column, as the fields of its mantissa and its zeros.</summary>
    static readonly (string Mantissa, string Zeros)[] Pairs =
    [
        ("cost", "unitC"), ("price", "unitP"), ("sec", "unitS"), ("button", "buttonP"),
        ("unlock", "unlockC"), ("foodvalue", "foodvalueC"),
    ];

    static readonly string[] TextFields =
        ["name", "des", "getway", "ui1", "ui2", "ui3", "ui4", "des1", "des2", "qipao"];

    public static IEnumerable<string> Faults(Output output)
    {
        // Only files that hold a JSON array are tables; others are left out. Parsing happens at
        // the call, but the checks run as the result is enumerated.
        var tables = output.Files.Where(file => file.Value.StartsWith('['))
            .ToDictionary(file => file.Key, file => JsonNode.Parse(file.Value)!.AsArray().Select(row => row!).ToList());
        // Every variant is checked against the texts of v1. Id 0 is added so that a field holding
        // 0 is no fault.
        var texts = tables["json/v1/lang"].Select(Id).Append(0).ToHashSet();
        return
            from table in tables
            from fault in MissingTexts(table.Value, texts).Concat(Pairs.SelectMany(pair => Column(table.Value, pair)))
            select $"{table.Key}: {fault}";
    }

    static IEnumerable<string> MissingTexts(List<JsonNode> rows, HashSet<int> texts) =>
        from row in rows
        from field in TextFields
        where row[field] is { } text && !texts.Contains((int)text)
        select $"{field} of row {Id(row)} is no text";

    /// <summary>Rows whose ids share a thousand are one ladder.</summary>
    static IEnumerable<string> Column(List<JsonNode> rows, (string Mantissa, string Zeros) pair)
    {
        var below = new Dictionary<int, double>();
        // Rows without the zeros field are skipped; a row that has it must have the mantissa too.
        foreach (var row in rows.Where(row => row[pair.Zeros] != null))
        {
            var amount = new Amount((float)row[pair.Mantissa]!, (int)row[pair.Zeros]!);
            var where = $"{pair.Mantissa} of row {Id(row)}";
            if (!ReadsBack(amount, 1)) yield return $"{where} does not read back";
            if (pair.Mantissa == "cost" && !ReadsBack(amount, Discount)) yield return $"{where} is wrong at a discount";
            // Ids 1001 and 1002 are compared with each other, while 2001 starts afresh from 0.
            // Equal amounts pass. Rows are taken in table order, and after a fall the next row is
            // measured against the lower amount.
            if (amount.Value < below.GetValueOrDefault(Id(row) / 1000)) yield return $"{where} falls";
            below[Id(row) / 1000] = amount.Value;
        }
    }

    /// <summary>The game may drop a fraction of one coin, and no more.</summary>
    static bool ReadsBack(Amount amount, float factor)
    {
        var meant = amount.Value * factor;
        // The factor goes onto the mantissa before the conversion, so rounding in the discounted
        // float shows up here.
        var read = (double)GameManager.getBigInt(amount.Mantissa * factor, amount.Zeros);
        // Up to 100,000 the difference must stay below 1; above that it may grow with the amount,
        // to just under 10 at 1,000,000, which leaves room for float precision.
        return Math.Abs(read - meant) < Math.Max(1, meant * 1e-5);
    }

    static int Id(JsonNode row) => (int)row["id"]!;
}
