/*
 * Plays at random from five fixed seeds and fails on any reported error or stuck entry, or on too
 * few taps to prove anything.
 */
namespace Simmer.Game.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(3)]
    public void Random_play_breaks_nothing(int seed)
    {
        var report = new MonkeyReport();

        new MonkeyRun(seed, Minutes: 5).AddTo(report);

        Assert.Empty(report.Errors.Concat(report.Stuck));
        Assert.True(report.Taps > 100);
    }
}
