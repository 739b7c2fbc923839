/*
 * Checks the bar at the top of the main screen: its place under a notch, its experience and
 * inspiration bars and its gold counter. Tests change progress through GameManager or an event,
 * then let game time pass where a bar fills or something flies, because the result is not there at
 * once.
 */
namespace Simmer.Game.Tests;

public sealed class TopBarTests
{
    [Fact]
    public void A_notch_moves_the_bar_down()
    {
        using var game = Play.Start(new()
        {
            Save = Saves.Fresh,
            World = world => world with { ScreenSize = new(1080, 2340), SafeArea = Box.At(0, 0, 1080, 2250) },
        });

        // The safe area is 90 pixels shorter than the screen, for which the bar comes down by 62
        // of its own units.
        Assert.Equal(new(0, -62), UIManager.ui_topbar.AnchoredPosition);
    }

    [Fact]
    public void The_level_up_button_comes_with_a_full_experience_bar()
    {
        using var game = Play.From(Saves.Fresh);
        Assert.False(game.IsShown("btn_update"));

        GameManager.sellFoodAndGetExp(GameManager.upkitchenData.exp);
        game.Wait(1.1);

        Assert.Equal(175, TopBar.S.img_bar.Widget.Width);
        Assert.True(game.CanTap("btn_update"));
    }

    [Fact]
    public void Bulbs_count_when_they_land_and_fill_the_bar_no_further_than_its_end()
    {
        using var game = Play.From(Saves.Fresh + Saves.Levels(1, 10));
        var need = GameManager.lingganData.need;

        Eee.send(UIEvent.show_fly_linggan, Vector2.Zero);
        game.Wait(0.5);
        // Half a second in, the bulb is still flying and must not count yet; at 1.7 seconds it has
        // landed.
        Assert.Equal(0, GameManager.km.curr_linggan_exp);
        game.Wait(1.2);
        Assert.Equal((float)Global.PointsPerBulb / need, TopBar.S.img_linggan_bar.Fill, 3);

        // The bar already holds one bulb's points, so adding the full need overshoots. With 10 of
        // 100 held, another 100 must leave 100 and not 110.
        TopBar.S.addLingGan(need);
        Assert.Equal(need, GameManager.km.curr_linggan_exp);
        Assert.True(game.CanTap("btn_open") && game.IsShown("guild_hand"));
        Assert.False(game.IsShown("sp_lingganbar"));
    }

    [Fact]
    public void Inspiration_is_hidden_until_its_level()
    {
        using var game = Play.From(Saves.Fresh);
        Assert.False(game.IsShown("sp_lingganbar"));

        // The staff level stays one short of the constant, and on a fresh save that is enough to
        // show the bar.
        GameManager.km.upmanlv = Global.InspirationUnlockLevel - 1;
        Eee.send(UIEvent.twolv_update);

        Assert.True(game.IsShown("sp_lingganbar"));
    }

    [Fact]
    public void Coins_land_on_the_counter_even_while_the_bars_are_hidden()
    {
        using var game = Play.From(Saves.Fresh);
        Eee.send(UIEvent.hide_show_main_top_gold, false);
        Assert.False(game.IsShown("TopBar") || game.IsShown("MainPanel"));

        GameManager.kc.addGold(500, isShowFLyGold: true);
        // The list is made while the coins fly, since they are inactive after landing and this
        // filter would no longer find them.
        var coins = UIManager.ui_bg.Children.Where(coin => coin.IsActive).ToList();
        game.Wait(2);
        Eee.send(UIEvent.hide_show_main_top_gold, true);

        Assert.Equal(15, coins.Count);
        var counter = TopBar.S.small_big_gold.Position;
        Assert.All(coins, coin => Assert.True(!coin.IsActive && Vector3.Distance(coin.Position, counter) < 1));
        Assert.Equal($"{game.Gold}", game.TextOf("TopBar/txt_gold"));
    }
}
