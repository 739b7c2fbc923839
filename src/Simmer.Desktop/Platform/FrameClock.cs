namespace Simmer.Desktop;

/// <summary>
/// Paces the steps, and is the game's wall clock. That clock moves once a frame, so that after the computer has slept
/// the game can first be told that it left, at the time at which it did.
/// </summary>
public sealed class FrameClock(TimeProvider system) : TimeProvider
{
    /// <summary>After a longer hitch than this many steps, the rest of the lost time is let go.</summary>
    const int MostStepsAtOnce = 15;

    static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(10);

    DateTimeOffset now = system.GetUtcNow();
    long lastTick = system.GetTimestamp();
    double stepsOwed = 1;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds((1 - stepsOwed) / Time.StepsPerSecond);

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Moves on to the present and returns how many steps are due.</summary>
    /// <param name="setAway">After a sleep, is called with true at the old time and with false at the new.</param>
    public int Tick(Action<bool>? setAway)
    {
        var (present, timestamp) = (system.GetUtcNow(), system.GetTimestamp());
        var slept = present - now >= ShortestSleep;
        if (slept) setAway?.Invoke(true);
        now = present;
        if (slept) setAway?.Invoke(false);

        var elapsed = system.GetElapsedTime(lastTick, timestamp).TotalSeconds;
        stepsOwed = Math.Min(stepsOwed + elapsed * Time.StepsPerSecond, MostStepsAtOnce);
        lastTick = timestamp;
        var due = (int)stepsOwed;
        stepsOwed -= due;
        return due;
    }
}
