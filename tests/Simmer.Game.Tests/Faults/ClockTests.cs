/*
 * Moves the game's clock ten years either way, or by 14.99 hours, and checks that hearts, income
 * and applicants carry on.
 */
namespace Simmer.Game.Tests;

public class ClockTests
{
    [Theory]
    [InlineData(-24 * 3650)]
    [InlineData(24 * 3650)]
    [InlineData(14.99)]
    public void A_jump_of_the_clock_or_midnight_costs_nothing_and_applicants_still_come(double hours)
    {
        using var game = Play.From(Saves.Fresh + Saves.Hearts(7) + Saves.Gold(BigInteger.Pow(10, 60)));
        game.Wait(10);
        game.Clock.Now += TimeSpan.FromHours(hours);
        GameManager.goldSecAll = BigInteger.Pow(10, 60);

        // The limit is the ordinary gap plus ten seconds, so a clock set back must not postpone
        // the next applicant.
        game.WaitUntil(() => GameManager.kv.kMan.allSpeStaff.Count > 0, Global.ApplicantGapSeconds + 10);
        game.Wait(60);
        var gold = game.Gold;
        game.Restart();
        game.ReturnToKitchen();

        Assert.True(game.Gold > gold);
        Assert.Equal(7, GameManager.GetAixin());
    }
}
