namespace Simmer.Engine;

/// <summary>Game time, which counts steps, and wall time, which comes from the run's clock.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float Delta = 1f / StepsPerSecond;

    public static long Frame { get; private set; }

    /// <summary>Seconds played in this run. It stands still in the background.</summary>
    public static double Seconds => (double)Frame / StepsPerSecond;

    public static DateTimeOffset UtcNow => World.Settings.Clock.GetUtcNow();
    public static DateTimeOffset LocalNow => World.Settings.Clock.GetLocalNow();

    /// <summary>Seconds on a clock that never jumps and never stands still; only differences mean anything.</summary>
    public static double RealSeconds =>
        (double)World.Settings.Clock.GetTimestamp() / World.Settings.Clock.TimestampFrequency;

    /// <summary>The steps that a delay takes: at least one, and none extra for a float's rounding.</summary>
    public static long StepsIn(double seconds) => Math.Max(1, (long)Math.Ceiling(seconds * StepsPerSecond - 0.01));

    internal static void Advance() => Frame++;

    internal static void Reset() => Frame = 0;
}
