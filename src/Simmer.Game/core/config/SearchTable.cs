namespace Simmer.Game.xls;

/// <summary>A configuration record whose table is also indexed by a second field.</summary>
public abstract class SearchTable<T> : Table<T> where T : SearchTable<T>
{
    protected abstract int SearchKey { get; }

    /// <summary>The records of each search key, in file order.</summary>
    public static Dictionary<int, List<T>> searchDicts =>
        TableStore.Find<Dictionary<int, List<T>>>() ?? TableStore.Keep(Index());

    public static List<T>? SearchItems(int key) => searchDicts.GetValueOrDefault(key);

    /// <summary>The distinct search keys, in the order of their first records.</summary>
    public static List<int> GetSearchKeyValues() => [.. getItems().Select(row => row.SearchKey).Distinct()];

    static Dictionary<int, List<T>> Index() =>
        getItems().GroupBy(row => row.SearchKey).ToDictionary(rows => rows.Key, rows => rows.ToList());
}
