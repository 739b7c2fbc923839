using System.Text.Json.Serialization;

namespace Simmer.Game.xls;

/// <summary>A configuration record whose table is parsed on first use and kept for the run.</summary>
public abstract class Table<T> where T : Table<T>
{
    [JsonPropertyOrder(-1)]
    public int id;

    /// <summary>Every record in file order; null until the table is loaded.</summary>
    public static List<T>? datas => TableStore.Find<List<T>>();

    /// <summary>Every record by id; null until the table is loaded.</summary>
    public static Dictionary<int, T>? dicts => TableStore.Find<Dictionary<int, T>>();

    public static List<T> getItems()
    {
        if (datas == null) init();
        return datas!;
    }

    public static T? getItem(int id)
    {
        if (dicts == null) init();
        return dicts!.GetValueOrDefault(id);
    }

    /// <summary>Loads or reloads the table; when that fails nothing is kept, so the next access tries again.</summary>
    public static void init()
    {
        var rows = TableStore.Read<List<T>>(ResourcePath(APKManager.xlsdataver));
        var byId = new Dictionary<int, T>(rows.Count);
        foreach (var row in rows) byId[row.id] = row;

        TableStore.Keep(rows);
        TableStore.Keep(byId);
        TableStore.Drop<Dictionary<int, List<T>>>();
    }

    /// <summary>The table's resource, named after the record without its ending "Data".</summary>
    public static string ResourcePath(string variant)
    {
        var name = typeof(T).Name[..^"Data".Length];
        return typeof(T).IsDefined(typeof(SharedTableAttribute), false) ? $"json/{name}" : $"json/{variant}/{name}";
    }
}
