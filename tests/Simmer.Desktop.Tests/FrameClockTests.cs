/*
 * Drives a FrameClock by a hand-moved time source, so that ten seconds of frames or three hours of
 * sleep pass at once. Each test moves the time first and then ticks the clock, which returns the
 * steps to play.
 */
namespace Simmer.Desktop.Tests;

public sealed class FrameClockTests
{
    readonly ManualTime system = new();

    [Theory]
    [InlineData(25)]
    [InlineData(60)]
    [InlineData(144)]
    public void Any_display_gets_sixty_steps_a_second(int hertz)
    {
        var clock = new FrameClock(system);

        var steps = Enumerable.Range(0, 10 * hertz).Sum(_ =>
        {
            system.Now += TimeSpan.FromSeconds(1.0 / hertz);
            return clock.Tick(_ => Assert.Fail("The computer has not slept."));
        });

        // Ten seconds at sixty steps make 600, with one either way for a frame that ends just
        // short of a step.
        Assert.InRange(steps, 599, 601);
    }

    [Fact]
    public void A_sleep_is_an_absence_from_its_start_to_its_end_and_is_not_played_through()
    {
        var (clock, start) = (new FrameClock(system), system.Now);
        var heard = new List<(bool, DateTimeOffset)>();

        system.Now += TimeSpan.FromHours(3);
        var steps = clock.Tick(away => heard.Add((away, clock.GetUtcNow())));

        Assert.Equal([(true, start), (false, start.AddHours(3))], heard);
        Assert.InRange(steps, 1, Time.StepsPerSecond);
    }

    sealed class ManualTime : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => Now;

        /// <summary>
        /// Timestamps come from the same value as the date, so both advance together.
        /// </summary>
        public override long GetTimestamp() => Now.Ticks;
    }
}
