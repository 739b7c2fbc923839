/*
 * Follows the video badge on an upgrade button through its cool-down, its daily limit and its
 * level, with restarts in between.
 */
namespace Simmer.Game.Tests;

public class BadgeTests
{
    [Fact]
    public void A_badge_waits_for_its_level_its_cool_down_and_the_next_day()
    {
        using var game = ThePrizes.QuietKitchen();
        var badge = game.Find("btn0").GetAll<ShowADBtn>().Single();
        // Leaves two videos for today, which the test then watches.
        badge.setTodayTimes(Global.BadgesPerDay - 2);

        game.WatchVideoOf("btn0");
        // The cool-down holds for the watched badge alone.
        Assert.True(game.IsShown("btn1/img_ad"));
        Assert.Equal(Global.BadgeCooldownMs / 1000.0, game.WaitUntil(badge.checkShow, 600), tolerance: 0.1);

        GameManager.kc.cleanGold();
        game.Wait(1);
        game.WatchVideoOf("btn0");
        Assert.Equal(22, GameManager.km.upfoodlv);
        game.Restart();
        // The daily count is used up, and a restart on the same day does not renew it.
        Assert.False(game.IsShown("btn0/img_ad"));

        game.Restart(away: TimeSpan.FromDays(1));
        Assert.True(game.IsShown("btn0/img_ad"));

        Saves.Levels(1, 5)(Save.Data);
        game.Restart();
        Assert.False(game.IsShown("img_ad"));
    }
}
