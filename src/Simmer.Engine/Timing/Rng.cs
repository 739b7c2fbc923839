namespace Simmer.Engine;

/// <summary>The run's one source of chance.</summary>
public static class Rng
{
    static Random source = new(0);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end <= min ? min : source.Next(min, end);

    public static float Range(float min, float max) => min + (max - min) * source.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[source.Next(items.Count)];

    internal static void Reset(int seed) => source = new Random(seed);
}
