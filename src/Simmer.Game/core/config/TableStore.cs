/*
 * Keeps one object per collection type, so a record's list, its id dictionary and its search index
 * are separate entries that Table and SearchTable replace or drop individually.
 */
using System.Text.Json;

namespace Simmer.Game.xls;

/// <summary>Holds the loaded tables outside their generic classes, where the reset between runs finds them.</summary>
static class TableStore
{
    /// <summary>
    /// The records hold their data in public fields, which System.Text.Json ignores unless told
    /// otherwise.
    /// </summary>
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };
    static readonly Dictionary<Type, object> loaded = [];

    public static T? Find<T>() where T : class => (T?)loaded.GetValueOrDefault(typeof(T));

    public static T Keep<T>(T collection) where T : class
    {
        loaded[typeof(T)] = collection;
        return collection;
    }

    public static void Drop<T>() => loaded.Remove(typeof(T));

    public static T Read<T>(string path) => Read<T>(World.Settings.Resources, path);

    public static T Read<T>(ResourceCatalog catalog, string path)
    {
        var text = catalog.ReadText(path);
        return JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"{path} is empty.");
    }
}
