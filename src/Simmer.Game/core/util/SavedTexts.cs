using System.Globalization;

namespace Simmer.Game;

/// <summary>Numbers and records saved as text; one that cannot be read is set aside and counts as missing.</summary>
public static class SavedTexts
{
    /// <summary>A whole number kept as its decimal text.</summary>
    public static T? GetNumber<T>(this SaveTable table, string key) where T : struct, IBinaryInteger<T>
    {
        if (table.Values.GetValueOrDefault(key) is string text
            && T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)) return number;
        table.SetAside(key);
        return null;
    }

    /// <summary>A list or a record kept as JSON.</summary>
    /// <param name="isWhole">What the value has to satisfy beyond being JSON of the right type.</param>
    public static T? GetRecord<T>(this SaveTable table, string key, Predicate<T>? isWhole = null) where T : class
    {
        if (table.Values.GetValueOrDefault(key) is string text
            && Json.TryRead<T>(text) is { } record && isWhole?.Invoke(record) != false) return record;
        table.SetAside(key);
        return null;
    }

    /// <summary>Saves a list or a record as JSON; null removes it.</summary>
    public static void SetRecord<T>(this SaveTable table, string key, T? record) where T : class
    {
        if (record == null) table.Delete(key);
        else table.Set(key, Json.Write(record));
    }
}
