/*
 * Covers the two ways to rise: stars, which the player raises by tapping once there is enough
 * experience, and restaurant levels, whose pop-up pays gold or, in cash mode, diamonds. Each test
 * loads a save that is just short of the step it needs, opens the panel through a helper and taps
 * the real buttons. Gold is checked through Payments or an event count, so a double payment shows
 * up as well as a missing one.
 */
namespace Simmer.Game.Tests;

public sealed class LevelTests
{
    static StarLvUpPanel OpenStars(Play game)
    {
        game.TapAndWait("btn_star");
        return game.Find<StarLvUpPanel>();
    }

    static void OpenLevelUp(Play game, bool cashMode)
    {
        // The mode is set before the tap, so that the pop-up already opens in it.
        GameManager.isTixian = cashMode;
        game.TapAndWait("btn_update");
    }

    /// <summary>
    /// Experience is a running total, and the figure leaves out what earlier stars took: with 8 for
    /// the first star, 22 reads 14/14 and 30 reads 22/14. The bar is 502 wide when full and goes no
    /// further, and 3/8 of it is 188.25, cut to 188. At level 25 there is no next star, so a tap
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 188, "3/8", false)]
    [InlineData(1, 22, 502, "14/14", true)]
    [InlineData(1, 30, 502, "22/14", true)]
    [InlineData(25, 2500, 502, "최고 레벨", false)]
    public void The_bar_shows_the_way_to_the_next_star(int level, int exp, int width, string figure, bool canRise)
    {
        using var game = Play.From(Saves.MidGame + Saves.Stars(level, exp));
        var panel = OpenStars(game);
        Assert.Equal((width, figure), ((int)panel.imgPro.Widget.Width, panel.txtNextNeed.Value));

        game.Tap(panel.btnUp);

        Assert.Equal(canRise ? level + 1 : level, GameManager.km.kitchen_starLv);
    }

    [Fact]
    public void Stars_rise_as_far_as_the_experience_goes_and_the_sixth_begins_a_tier()
    {
        using var game = Play.From(Saves.MidGame + Saves.Stars(4, 140));
        // Income is read before the stars rise, to compare with it at the end.
        var income = GameManager.goldSecAll;
        var panel = OpenStars(game);

        game.Tap(panel.btnUp);
        Assert.Equal(178, game.Find("addStar1").LocalPosition.X);
        // Four taps in all bring only two stars, from 4 to 6, because 140 does not reach the
        // seventh. The total itself stays at 140, as rising spends none of it.
        game.Tap(panel.btnUp, times: 3);
        Assert.True(game.IsShown("addStar5t1"));
        Assert.Same(panel.imgStarBg.Sprite, panel.imgStar.Sprite);
        game.Wait(1.1);

        Assert.Equal((6, 140), (GameManager.km.kitchen_starLv, GameManager.km.kitchen_starExp));
        Assert.Same(Resources.Require<Sprite>("ui/images/stars/icon_star_002"), panel.imgStar.Sprite);
        Assert.Equal($"+{xls.starData.getItem(6)!.increase}%", panel.txtAddMulti.Value);
        Assert.True(GameManager.goldSecAll > income);
    }

    [Theory]
    [InlineData(3, "btnfree", 3)]
    [InlineData(3, "btnClose", 1)]
    [InlineData(5, "nearXXLButton", 1)]
    [InlineData(5, "btnAds", 3)]
    public void Each_way_out_of_a_level_up_pays_once_and_brings_the_equipment(int level, string button, int factor)
    {
        using var game = Play.From(Saves.MidGame + Saves.LevelUpDue(level));
        var (payments, deliveries) = (new Payments(), 0);
        Eee.on(UIEvent.shebei_lvup, _ => deliveries++);
        OpenLevelUp(game, cashMode: false);
        // Exactly one of the two buttons may be on show: the free one at level 3, the one with the
        // video at level 5.
        Assert.NotEqual(game.IsShown("btnfree"), game.IsShown("btnAds"));

        // The second tap must not pay or deliver again.
        game.Tap("RestaurantLvUp/" + button, times: 2);
        // This button only starts the video, and the reward comes once it has been watched.
        if (button == "btnAds") game.WatchVideo();
        game.Wait(1);

        payments.AssertWere(Gongshi.goldEverySec() * GameManager.upkitchenData.reward * factor);
        Assert.Equal((level + 1, 1), (GameManager.km.total_upkitchen_lv, deliveries));
        Assert.False(game.IsShown("RestaurantLvUp"));
    }

    [Fact]
    public void A_close_tap_in_the_frame_after_the_video_pays_nothing_more()
    {
        using var game = Play.From(Saves.MidGame + Saves.LevelUpDue(5));
        var payments = new Payments();
        OpenLevelUp(game, cashMode: false);
        // The point is worked out while the button can still be reached. The handler then presses
        // it by raw touch from inside the video's own event, where the reward and the close button
        // could both pay.
        var close = Play.ReachablePoint(game.Find("RestaurantLvUp/btnClose"))!.Value;
        Eee.on(UIEvent.CommonVideoBtn_RestaurantLvup, _ =>
        {
            Touch.Press(close);
            Touch.Release(close);
        });

        game.WatchVideoOf("RestaurantLvUp/btnAds", thenWait: 1);

        payments.AssertWere(Gongshi.goldEverySec() * GameManager.upkitchenData.reward * Global.LevelUpRewardFactor);
        Assert.False(game.IsShown("RestaurantLvUp"));
    }

    [Fact]
    public void No_lifetime_of_dishes_earns_a_level_beyond_the_top()
    {
        // Closing the pop-up takes the restaurant from 59 to its top level, the maxlv of every
        // branch. The huge sale afterwards must neither raise it nor bring the level-up button
        // back.
        using var game = Play.From(Saves.MidGame + Saves.LevelUpDue(59));
        OpenLevelUp(game, cashMode: false);
        game.Tap("RestaurantLvUp/btnClose");

        GameManager.sellFoodAndGetExp(500_000_000);

        Assert.All(xls.branchData.getItems(), branch => Assert.Equal(GameManager.km.total_upkitchen_lv, branch.maxlv));
        Assert.False(game.IsShown("btn_update"));
    }

    [Theory]
    [InlineData("btnfree", 30)]
    [InlineData("btnClose", 0)]
    public void In_cash_mode_a_level_pays_diamonds_or_nothing(string button, int diamonds)
    {
        using var game = Play.From(Saves.MidGame + Saves.LevelUpDue(1));
        var payments = new Payments();
        OpenLevelUp(game, cashMode: true);

        game.Tap("RestaurantLvUp/" + button);
        game.Wait(2);

        // With no arguments this asserts that no gold was paid at all.
        payments.AssertWere();
        Assert.Equal(diamonds, GameManager.diamond);
    }

    /// <summary>
    /// The Korean worth is the balance divided by 200, exactly 617.28. The English one is the
    /// balance divided by 10000, and 12.3456 is cut to 12.34, not rounded up to 12.35.
    /// </summary>
    [Theory]
    [InlineData(Language.Korean, "123456 ≈ 617.28")]
    [InlineData(Language.English, "123456 ≈ 12.34 pt")]
    public void In_cash_mode_the_balance_line_gives_the_worth_as_each_language_counts_it(Language language, string line)
    {
        var server = new ScriptedServer().HasBalance(123456);
        using var game = Play.Start(
            server.Options with { Save = Saves.MidGame + Saves.LevelUpDue(1), Language = language });
        OpenLevelUp(game, cashMode: true);

        Assert.Equal(line, game.TextOf("RestaurantLvUp/txt_my_diamond"));
    }
}
