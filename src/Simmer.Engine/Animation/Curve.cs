namespace Simmer.Engine;

/// <summary>
/// A value through keys in time order. A smooth curve eases into each turning point and never overshoots.
/// </summary>
public sealed class Curve((float At, float Value)[] keys, bool smooth = true)
{
    /// <summary>Values evenly spaced from 0 to 1.</summary>
    public static Curve Through(params float[] values) =>
        new([.. values.Select((value, i) => (i / MathF.Max(1, values.Length - 1), value))]);

    public Curve Straightened() => new(keys, smooth: false);

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= time) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.At - from.At;
        var t = (time - from.At) / span;
        if (!smooth) return float.Lerp(from.Value, to.Value, t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
    }

    float SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1) return 0;
        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        // The harmonic mean is what keeps the curve between its keys.
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    float SlopeAfter(int key) =>
        (keys[key + 1].Value - keys[key].Value) / MathF.Max(1e-6f, keys[key + 1].At - keys[key].At);
}
