/*
 * Checks when an upgrade asks for a forced video and how its timer survives restarts. The tests
 * prepare a save, play, and read the counter and threshold back from the saved keys through Timer.
 */
namespace Simmer.Game.Tests;

public class ForcedVideoTests
{
    static (int Counted, int Threshold) Timer =>
        (Save.Data.GetInt("so_forceTime"), Save.Data.GetInt("so_forceTimeTan"));

    /// <summary>
    /// The counter begins 5 short of its threshold. At level 70 it runs out, the next taps bring a
    /// single video, and counter and threshold are reset. At level 20 it stands still at 95.
    /// </summary>
    [Theory]
    [InlineData(70, 1)]
    [InlineData(20, 0)]
    public void Past_its_level_a_timer_that_has_run_out_makes_the_next_upgrade_ask_for_one_video(int level, int asked)
    {
        var server = new ScriptedServer();
        using var game = ThePrizes.QuietKitchen(
            Saves.Levels(1, level) + Saves.Gold(BigInteger.Pow(10, 40))
            + Saves.Key("so_forceTime", 95) + Saves.Key("so_forceTimeTan", 100), server);

        game.TapAndWait("btn0", 5);
        Assert.Equal(0, server.Reports(Stat.ForcedVideoShown));

        game.Tap("btn0", times: 2);
        Assert.Equal(asked == 1 ? Global.ForcedVideoIntervalSeconds : 100, Timer.Threshold);
        // The timer may already have run on a little since its reset.
        Assert.Equal(asked == 1 ? 0 : 95, Timer.Counted, tolerance: 1.0);
        game.Wait(0.5);
        Assert.Equal(asked, server.Reports(Stat.ForcedVideoShown));
    }

    [Fact]
    public void A_watched_video_buys_a_longer_peace_which_outlasts_a_restart()
    {
        using var game = Play.From(Saves.Fresh + Saves.Levels(1, 70) + Saves.Key("so_forceTime", 5000));
        game.Tap(new VideoOffer().Button);
        game.WatchVideo();
        game.Wait(10);

        game.Restart(away: TimeSpan.FromSeconds(30));

        // The counter holds just the 10 seconds played, not the 30 away, and the threshold is the
        // base interval scaled by the percentage for a watched video.
        Assert.Equal((10, Global.ForcedVideoIntervalSeconds * Global.ForcedVideoPercentAfterWatched / 100), Timer);
    }

    /// <summary>
    /// A threshold of 0 stands for the base interval. It applies when either key is absent, so a
    /// saved threshold without a counter is ignored.
    /// </summary>
    [Theory]
    [InlineData(40, 100, 40, 100)]
    [InlineData(null, 100, 0, 0)]
    [InlineData(40, null, 40, 0)]
    public void A_timer_resumes_from_its_saved_counter_and_starts_at_the_base_without_one(
        int? savedCount, int? savedThreshold, int startCount, int threshold)
    {
        var save = Saves.Fresh + Saves.Levels(1, 70);
        if (savedCount is { } count) save += Saves.Key("so_forceTime", count);
        if (savedThreshold is { } limit) save += Saves.Key("so_forceTimeTan", limit);
        using var game = Play.From(save);

        Assert.Equal(threshold == 0 ? Global.ForcedVideoIntervalSeconds : threshold, Timer.Threshold);
        // Starting the game takes some seconds, which the counter may already include.
        Assert.InRange(Timer.Counted, startCount, startCount + 5);
    }
}
