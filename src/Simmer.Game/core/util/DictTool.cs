namespace Simmer.Game;

/// <summary>Map look-ups that never fail.</summary>
public static class DictTool
{
    /// <summary>The value under the key, or the type's default when the key is missing.</summary>
    public static TValue? GetValue<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key) where TKey : notnull =>
        map.GetValueOrDefault(key);
}
