using System.Text.Encodings.Web;
using System.Text.Json;
using Simmer.Game.xls;

namespace Simmer.Tables;

/// <summary>The JSON files that the tool makes, by resource path.</summary>
public sealed class Output
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public SortedDictionary<string, string> Files { get; } = new(StringComparer.Ordinal);

    /// <summary>Adds a table with one row to a line, which keeps diffs and merges small.</summary>
    public void Table<T>(string variant, IEnumerable<T> rows) where T : Table<T>
    {
        var lines = rows.Select(row => JsonSerializer.Serialize(row, Options));
        Files[Game.xls.Table<T>.ResourcePath(variant)] = $"[\n{string.Join(",\n", lines)}\n]\n";
    }

    /// <summary>Adds a resource that holds a single record, such as a tile map.</summary>
    public void Record<T>(string path, T record) => Files[path] = JsonSerializer.Serialize(record, Options) + "\n";

    public void WriteTo(string resources)
    {
        foreach (var (path, text) in Files)
        {
            var file = Path.Combine(resources, path + ".json");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }
    }
}
