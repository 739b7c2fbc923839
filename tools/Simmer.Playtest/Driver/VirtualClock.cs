namespace Simmer.Playtest;

/// <summary>A clock that moves only when it is told to. Its local time is UTC.</summary>
public sealed class VirtualClock : TimeProvider
{
    long elapsedTicks;

    /// <summary>The wall time; setting it is the player changing the computer's clock.</summary>
    public DateTimeOffset Now { get; set; } = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan by)
    {
        Now += by;
        elapsedTicks += by.Ticks;
    }

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => elapsedTicks;
}
