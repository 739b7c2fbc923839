/*
 * Lets a bot play the first half hour, with and without videos, and holds the measured milestones,
 * income and waits to fixed bounds.
 */
namespace Simmer.Game.Tests;

public sealed class PacingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_opens_every_feature_in_half_an_hour_on_an_honest_income(bool videos)
    {
        var run = new BotRun("v1", Hours: 0.5, Seed: 1) { Videos = videos }.Measure();

        Assert.Empty(run.Errors);
        // Measured from the end of the tutorial, so a sale before it would give a negative number
        // and fail too.
        Assert.InRange(run.Milestones["firstSale"] - run.Milestones["tutorial"], 0, 20);
        Assert.InRange(run.Milestones["firstRenovation"], 30, 300);
        Assert.Contains("allFeatures", run.Milestones);
        Assert.DoesNotContain("branch2", run.Milestones);
        Assert.All([run.IncomeRatioMin, run.IncomeRatioMax], ratio => Assert.InRange(ratio, 0.7, 1.3));
        if (!videos) Assert.InRange(run.LongestEarlyWaitSeconds, 5, 30);
    }
}
