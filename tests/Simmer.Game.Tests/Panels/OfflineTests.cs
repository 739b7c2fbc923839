/*
 * Checks the gold offered for time away: how much is offered, that it is paid once, and that it
 * survives trips, restarts, a skipped video and a clock set back. Absences are made in three ways,
 * by the away time of a new game, by Background and by Restart, and most tests then compare the
 * whole minutes that the panel offers.
 */
namespace Simmer.Game.Tests;

public sealed class OfflineTests
{
    static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>
    /// No panel counts as 0 minutes, and odd seconds are dropped, so 3605 seconds give 60.
    /// </summary>
    static double OfferedMinutes(Play game) => Math.Floor((game.TryFind<OfflinePanel>()?.leftDeltaTime ?? 0) / 60);

    static void Collect(Play game)
    {
        game.TapAndWait("OfflinePop/nearXXLCloseBtn", 1);
    }

    [Fact]
    public void A_double_tap_collects_offline_gold_once()
    {
        using var game = Play.From(Saves.MidGame);
        var payments = new Payments();
        game.Background(Hour);
        game.Wait(0.5);

        game.Tap("OfflinePop/btnClose", times: 2);
        game.Wait(1);

        payments.AssertWere(GameManager.goldSecAll * 3600 * Global.OfflineIncomePercent / 100);
        // A trip of no length and then a restart both look for an offer again, and the collected
        // hour must not come back.
        game.Background(TimeSpan.Zero);
        Assert.Equal(0, OfferedMinutes(game));
        game.Restart();
        Assert.Equal(0, OfferedMinutes(game));
    }

    /// <summary>
    /// An absence of 119 seconds is below the least and offers nothing, not one minute. Ten hours
    /// are cut to the cap of 240 minutes, and so are 200 years, whose seconds would not fit into an
    /// int.
    /// </summary>
    [Theory]
    [InlineData(119, 0)]
    [InlineData(120, 2)]
    [InlineData(10 * 3600, 240)]
    [InlineData(200 * 365 * 86400.0, 240)]
    public void An_absence_pays_between_its_least_and_its_cap(double seconds, int minutes)
    {
        using var game = Play.From(Saves.MidGame);
        game.Background(TimeSpan.FromSeconds(seconds));
        Assert.Equal(minutes, OfferedMinutes(game));
    }

    [Fact]
    public void A_clock_set_back_neither_pays_nor_takes_an_offer_away()
    {
        // The save is a day ahead of the clock, which makes the absence negative.
        using var game = Play.From(Saves.MidGame, away: -Hour * 24);
        Assert.Equal(0, OfferedMinutes(game));

        game.Background(Hour);
        game.Restart(-Hour * 3);

        Assert.Equal(60, OfferedMinutes(game));
    }

    [Fact]
    public void An_offer_outlasts_further_trips_and_a_skipped_video_and_is_tripled_once()
    {
        using var game = Play.From(Saves.LateGame, away: Hour);
        var payments = new Payments();
        game.Wait(20);
        game.Background(TimeSpan.FromSeconds(5));
        game.Background(Hour / 2);
        game.Wait(1);
        game.Tap("OfflinePop/btnVideo");
        game.SkipVideo();
        game.Wait(2);
        // The first hour and the later half hour add up to 90 minutes. Neither the 20 seconds with
        // the panel open nor the skipped video changes that.
        Assert.Equal(90, OfferedMinutes(game));
        var offered = Assert.Single(Scene.FindAll<OfflinePanel>()).totalGet;

        game.WatchVideoOf("OfflinePop/btnVideo", thenWait: 2);

        payments.AssertWere(offered * 3);
        Assert.False(game.IsShown("OfflinePop"));
    }

    [Fact]
    public void An_offer_outlasts_a_quit_while_it_is_open_or_queued_and_does_not_grow_by_it()
    {
        using var game = Play.From(Saves.MidGame, away: Hour);
        var gold = game.Gold;
        // Income shows that the game has played on with the offer open before it is quit.
        game.WaitUntil(() => game.Gold > gold, atMostSeconds: 60);

        game.Restart(waitForKitchen: false);
        // Another pop-up is up and the offer still waits behind it, so the next restart quits the
        // game with the offer queued.
        game.WaitUntil(() => Scene.Name == "scene" && PopManager.S.isPoping);
        Assert.False(game.IsShown("OfflinePop"));
        game.Restart();

        Assert.Equal(60, OfferedMinutes(game));
    }

    [Fact]
    public void Trips_while_the_offer_is_still_queued_make_one_offer()
    {
        using var game = new Play(new() { Save = Saves.MidGame, Away = Hour });
        game.WaitUntil(() => Scene.Name == "scene" && PopManager.S.isPoping);
        game.Background(Hour);
        game.Wait(1);
        Assert.Single(Scene.FindAll<OfflinePanel>());
        // The hour before the start and the hour of the trip share one panel. A second offer left
        // in the queue would appear after Collect.
        Assert.Equal(120, OfferedMinutes(game));

        Collect(game);

        Assert.False(game.IsShown("OfflinePop"));
    }
}
