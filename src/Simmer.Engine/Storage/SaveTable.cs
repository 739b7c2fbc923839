namespace Simmer.Engine;

/// <summary>
/// Integers, floats and texts by key. A value that is not of the kind asked for is set aside under another key, and
/// the fallback takes its place, so one bad value never costs the rest of a save.
/// </summary>
public sealed class SaveTable(string name)
{
    /// <summary>What the keys of values that were set aside begin with.</summary>
    public const string UnreadablePrefix = "unreadable:";

    /// <summary>What the keys of values that were beyond their range begin with, kept beside what took their place.
    /// </summary>
    public const string BeyondPrefix = "beyond:";

    readonly Dictionary<string, object> values = [];

    public string Name => name;

    /// <summary>Each value is a long, a double or a string, or whatever else a damaged file held.</summary>
    public IReadOnlyDictionary<string, object> Values => values;

    internal HashSet<string> Changed { get; } = [];

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) switch
    {
        null => fallback,
        long number and >= int.MinValue and <= int.MaxValue => (int)number,
        _ => (int)Replace(key, (long)fallback),
    };

    /// <summary>
    /// A whole number within a range, however it is stored: one beyond the range, of any size and saved as an integer
    /// or a real, is taken as the nearest end and kept beside it; only what is no whole number is set aside.
    /// </summary>
    public int GetInt(string key, int fallback, int lowest, int highest)
    {
        var value = values.GetValueOrDefault(key);
        if (value == null) return fallback;
        if (WholeNumber(value) is not { } number) return (int)Replace(key, (long)fallback);

        var ranged = (int)Math.Clamp(number, lowest, Math.Max(highest, lowest));
        if (number == ranged) return ranged;
        KeepBeyond(key, $"= {number} is beyond what play can reach; it is taken as {ranged}");
        Put(key, (long)ranged);
        return ranged;
    }

    public long GetLong(string key, long fallback = 0) => values.GetValueOrDefault(key) switch
    {
        null => fallback,
        long number => number,
        _ => Replace(key, fallback),
    };

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) switch
    {
        null => fallback,
        double number when float.IsFinite((float)number) => (float)number,
        long number => number,
        _ => (float)Replace(key, (double)fallback),
    };

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) switch
    {
        null => fallback,
        string text => text,
        _ => Replace(key, fallback),
    };

    public void Set(string key, long value) => Put(key, value);

    public void Set(string key, double value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key)) Changed.Add(key);
    }

    public void Clear()
    {
        Changed.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>
    /// Moves a value that its reader cannot make sense of to a key of its own, and says so in the log.
    /// </summary>
    public void SetAside(string key)
    {
        if (!values.TryGetValue(key, out var value)) return;
        var aside = FreeKey(UnreadablePrefix, key);
        Put(aside, value);
        Delete(key);
        Log.Warning($"The saved value \"{key}\" cannot be read; it is kept as \"{aside}\".");
    }

    /// <summary>
    /// Copies a value that play could not have reached to a key of its own, before the nearest one that it can takes
    /// its place, and says in the log why and where.
    /// </summary>
    /// <param name="why">What was wrong with it and what it is taken as, to follow the key in the log.</param>
    public void KeepBeyond(string key, string why)
    {
        if (!values.TryGetValue(key, out var value)) return;
        var kept = FreeKey(BeyondPrefix, key);
        Put(kept, value);
        Log.Warning($"The saved value \"{key}\" {why}; the old value is kept as \"{kept}\".");
    }

    // Numbered, so that nothing kept is ever overwritten by what is kept after it.
    string FreeKey(string prefix, string key)
    {
        var free = prefix + key;
        for (var n = 2; Has(free); n++) free = $"{prefix}{key}:{n}";
        return free;
    }

    // A real with no fraction is a whole number too, however large; infinities and NaN are not.
    static double? WholeNumber(object value) => value switch
    {
        long number => number,
        double number when double.IsFinite(number) && Math.Truncate(number) == number => number,
        _ => null,
    };

    internal void Restore(string key, object value) => values[key] = value;

    T Replace<T>(string key, T fallback) where T : notnull
    {
        SetAside(key);
        Put(key, fallback);
        return fallback;
    }

    void Put(string key, object value)
    {
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        Changed.Add(key);
    }
}
