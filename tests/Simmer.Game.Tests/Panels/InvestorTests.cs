/*
 * Plays the investor offer through its buttons: opening the panel, watching the video, waiting out
 * the cool-down and using up the day's payouts. Each test starts its own game from a save, and a
 * panel can be read only after Open has tapped its way to it.
 */
namespace Simmer.Game.Tests;

public sealed class InvestorTests
{
    static TimeSpan CoolDown => TimeSpan.FromSeconds(Global.InvestorCooldownSeconds);

    static InvestorPanel Open(Play game)
    {
        game.TapAndWait("btn_gold");
        return game.Find<InvestorPanel>();
    }

    /// <summary>
    /// Reads the offer before the video starts, so that the returned sum is what the player was
    /// promised and can be compared with what was paid.
    /// </summary>
    static BigInteger TakeTheMoney(Play game)
    {
        var offer = Open(game).totalGet;
        game.WatchVideoOf("Investor/btnVideo", thenWait: 1);
        return offer;
    }

    [Fact]
    public void A_video_pays_the_offer_and_the_button_comes_back_after_the_cool_down()
    {
        using var game = Play.From(Saves.MidGame);
        var payments = new Payments();

        payments.AssertWere(TakeTheMoney(game));
        // The second waited after the video has already gone from the cool-down, so one of 600
        // seconds would read 09:59.
        Assert.Equal($"{Global.InvestorCooldownSeconds / 60 - 1:00}:59", game.TextOf("sp_gold/timeLeft"));
        Assert.False(game.IsShown("sp_gold/fullObj") || game.IsShown("sp_gold/redPoint"));

        // Leaves at most 65 seconds. The minute in the background brings that to about five, so
        // the button is still off, and the six seconds waited afterwards pass the end.
        GameManager.lastStarUpTime -= Global.InvestorCooldownSeconds - 65;
        game.Background(TimeSpan.FromMinutes(1));
        var panel = Open(game);
        Assert.False(panel.btnVideo.btn.Interactable);
        game.Wait(6);

        Assert.True(panel.btnVideo.btn.Interactable);
        Assert.True(game.IsShown("sp_gold/fullObj") && game.IsShown("sp_gold/redPoint"));
    }

    [Fact]
    public void The_last_payout_of_the_day_closes_the_offer_even_after_a_restart()
    {
        using var game = Play.From(Saves.MidGame);
        // One use short of the daily limit, so the next payout is the last.
        GameManager.kc.addInvestCnt(Global.InvestorUsesPerDay - 1);
        TakeTheMoney(game);
        game.Restart();

        var panel = Open(game);

        Assert.False(panel.btnVideo.btn.Interactable);
        Assert.Equal(LangManager.getStringById(TextId.InvestorDoneToday), panel.lbDesc.Value);
    }

    [Fact]
    public void A_clock_set_back_costs_one_cool_down_at_most()
    {
        using var game = Play.From(Saves.MidGame);
        TakeTheMoney(game);

        // The saved start of the cool-down now lies 400 days ahead of the clock, yet one cool-down
        // must be enough to free the button.
        game.Background(TimeSpan.FromDays(-400));
        game.Clock.Advance(CoolDown);

        Assert.True(Open(game).btnVideo.btn.Interactable);
    }
}
