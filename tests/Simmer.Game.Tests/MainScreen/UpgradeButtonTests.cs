/*
 * Checks the three upgrade buttons, where btn0 raises the food level, btn1 the staff level and
 * btn2 the desk level. A button glows when the gold covers its price, and otherwise is grey or
 * carries a badge that gives a level for a watched video. Tests set the gold or the discount, tap
 * and compare the Levels tuple. Tap timing matters, because a badge plays its video only after a
 * pause without taps, so several tests space their presses with TapEvery.
 */
using Simmer.Tables;

namespace Simmer.Game.Tests;

public sealed class UpgradeButtonTests
{
    static int Cap => Tuning.LevelCaps[0];

    /// <summary>
    /// Reads the current game on each use, in the order food, staff, desk that the expected tuples
    /// follow.
    /// </summary>
    static (int Food, int Staff, int Desk) Levels =>
        (GameManager.km.upfoodlv, GameManager.km.upmanlv, GameManager.km.updesklv);

    [Theory]
    [InlineData("btn0", 2, 1, 1, TaskType.UpdatePriceCnt)]
    [InlineData("btn1", 1, 2, 1, TaskType.UpdateEmployeeCnt)]
    [InlineData("btn2", 1, 1, 2, TaskType.UpdateDevicesCnt)]
    public void A_tap_buys_the_level_at_the_price_shown(string button, int food, int staff, int desk, TaskType task)
    {
        using var game = Play.From(Saves.Fresh + Saves.Gold(900));
        // The price is read off the button before the tap, because the purchase puts the next
        // level's price there.
        var price = int.Parse(game.TextOf($"{button}/txt_gold"));
        var before = game.Gold;
        // Has to start before the tap: the list fills as tasks make progress, and must end up with
        // the one task that belongs to the button.
        var counted = ThePrizes.TaskProgress();

        game.Tap(button);

        Assert.Equal((food, staff, desk), Levels);
        Assert.Equal(before - price, game.Gold);
        Assert.Equal($"{game.Gold}", game.TextOf("TopBar/txt_gold"));
        Assert.Equal("Lv.2", game.TextOf($"{button}/txt_lv"));
        Assert.Equal([task], counted);
        Assert.Equal(1, GameManager.manspd);
    }

    [Fact]
    public void A_button_turns_grey_as_soon_as_its_new_price_is_out_of_reach()
    {
        using var game = Play.From(Saves.Fresh);
        Assert.True(game.IsShown("btn0/img_gray"));
        // Twice the price pays for one level, and what is left falls short of the next, so the
        // second tap below buys nothing.
        GameManager.kc.addGold(GameManager.anniuPrice.foodCost * 2, isShowFLyGold: false);
        Assert.True(game.IsShown("btn0/glow"));

        game.Tap("btn0", times: 2);

        Assert.Equal(2, Levels.Food);
        Assert.True(game.IsShown("btn0/img_gray"));
        Assert.False(game.IsShown("btn0/glow"));
    }

    [Fact]
    public void A_badge_gives_one_level_for_a_watched_video_and_none_for_a_skipped_one()
    {
        using var game = Play.From(Saves.Fresh + Saves.Levels(1, 15));
        Assert.True(game.IsShown("btn1/img_ad"));
        // The badge must have stood for a second before a tap on it starts a video.
        game.Wait(1);

        game.Tap("btn1");
        game.SkipVideo();
        // A success event with no video playing must not give a level, neither after the skipped
        // video here nor once more after the watched one below.
        Eee.send(SDKEvent.VideoSucc);
        Assert.Equal((15, 15, 15), Levels);

        game.Wait(2);
        game.WatchVideoOf("btn1");
        Eee.send(SDKEvent.VideoSucc);
        Assert.Equal((15, 16, 15), Levels);
        // After paying out, the badge goes away for its cool-down.
        Assert.False(game.IsShown("btn1/img_ad"));
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(0.8)]
    [InlineData(0.95)]
    public void Quick_taps_stop_at_the_last_level_the_gold_pays_for_and_only_a_later_tap_plays_the_video(double apart)
    {
        using var game = Play.From(Saves.Fresh + Saves.Levels(1, 15) + Saves.Gold(0));
        // From zero, the exact price of one staff level pays for the first tap and nothing after
        // it.
        GameManager.kc.addGold(GameManager.anniuPrice.manCost, isShowFLyGold: false);
        Assert.True(game.IsShown("btn1/glow"));

        // The first tap buys the level; each later one lands on the badge before the finger has rested.
        for (var tap = 0; tap < 4; tap++)
        {
            // At 0.95 s apart, the third tap comes 1.9 s after the badge appeared and still plays
            // nothing, so the pause is counted from the latest tap and not from the badge's
            // arrival.
            TapEvery(game, "btn1", apart);
            Assert.Null(game.Ads.Playing);
        }

        Assert.Equal((15, 16, 15), Levels);
        Assert.True(game.IsShown("btn1/img_ad") && game.IsShown("btn1/glow"));
        Assert.False(game.IsShown("btn1/img_gray"));

        // Adds a full second to the interval already passed since the last tap, which is rest
        // enough for the video.
        game.Wait(1);
        game.WatchVideoOf("btn1");
        Assert.Equal((15, 17, 15), Levels);
    }

    /// <summary>
    /// The gold pays for one level of either staff or kitchen, so the first tap's purchase brings both badges at once,
    /// and the taps that follow go from one button to the other as a finger tapping for prices does.
    /// </summary>
    [Theory]
    [InlineData(15, 0.9, new[] { "btn1", "btn2", "btn1" }, 15, 16, 15)]
    [InlineData(60, 0.8, new[] { "btn2", "btn1", "btn2", "btn1", "btn2" }, 60, 60, 61)]
    public void Taps_from_one_button_to_another_play_no_video_until_the_finger_has_rested_on_all_three(
        int level, double apart, string[] taps, int food, int staff, int desk)
    {
        using var game = Play.From(Saves.Fresh + Saves.Levels(1, level) + Saves.Gold(0));
        var price = GameManager.anniuPrice;
        // The dearer of the two prices leaves either button affordable, but not one after the
        // other.
        GameManager.kc.addGold(BigInteger.Max(price.manCost, price.deskCost), isShowFLyGold: false);
        Assert.True(game.IsShown("btn1/glow") && game.IsShown("btn2/glow"));

        foreach (var button in taps)
        {
            TapEvery(game, button, apart);
            Assert.Null(game.Ads.Playing);
        }

        // In the first case btn1 buys staff level 16 and the taps on btn2 and btn1 pass without
        // effect. In the second, btn2 buys desk level 61 and four taps pass.
        Assert.Equal((food, staff, desk), Levels);
        Assert.True(game.IsShown("btn1/img_ad") && game.IsShown("btn2/img_ad"));

        // A second after the last tap, the other button's badge takes the next.
        game.Wait(UpgradeButton.VideoPauseSeconds - apart);
        // TapEvery has already spent the interval after the last press, so the wait above covers
        // only the remainder, 0.1 s for presses 0.9 s apart. The last button but one is btn2 in
        // the first case, which raises the desk level to 16.
        game.WatchVideoOf(taps[^2]);
        Assert.Equal(taps[^2] == "btn1" ? (food, staff + 1, desk) : (food, staff, desk + 1), Levels);
    }

    [Fact]
    public void A_badge_that_has_stood_a_second_takes_the_next_tap()
    {
        using var game = Play.From(Saves.Fresh + Saves.Levels(1, 15) + Saves.Gold(0));
        GameManager.kc.addGold(GameManager.anniuPrice.manCost, isShowFLyGold: false);

        // The boundary of the pause: exactly one second between presses is enough.
        TapEvery(game, "btn1", 1);
        game.WatchVideoOf("btn1");

        Assert.Equal((15, 17, 15), Levels);
    }

    [Fact]
    public void A_badge_back_from_its_cool_down_lets_a_tap_pass_as_one_from_a_purchase_does()
    {
        using var game = ThePrizes.QuietKitchen();
        var badge = game.Find("btn1").GetAll<ShowADBtn>().Single();
        game.WatchVideoOf("btn1");
        // checkShow turning true does not bring the badge back by itself; it stays hidden until
        // the gold changes.
        game.WaitUntil(badge.checkShow, 600);
        Assert.False(game.IsShown("btn1/img_ad"));

        // In a working kitchen the next dish sold brings the badge back, under a finger tapping for the price.
        GameManager.kc.addGold(1, isShowFLyGold: false);
        Assert.True(game.IsShown("btn1/img_ad"));
        // Shorter than the pause a badge needs, so the tap that follows must neither play a video
        // nor buy.
        game.Wait(0.5);
        game.Tap("btn1");

        Assert.Null(game.Ads.Playing);
        // Level 21 includes the one level from the first video and nothing from the last tap.
        Assert.Equal(21, Levels.Staff);
    }

    /// <summary>Taps, and lets the rest of the interval pass, so that presses come the given seconds apart.</summary>
    static void TapEvery(Play game, string button, double seconds)
    {
        const int stepsOfATap = 2;
        game.Tap(button);
        game.Step((int)Time.StepsIn(seconds) - stepsOfATap);
    }

    [Fact]
    public void A_ladder_at_its_cap_offers_nothing_and_ignores_taps()
    {
        using var game = Play.From(Saves.Fresh + Saves.Levels(1, Cap));

        foreach (var button in new[] { "btn0", "btn1", "btn2" })
        {
            game.Tap(button);

            Assert.Null(game.Ads.Playing);
            Assert.False(game.IsShown($"{button}/img_ad") || game.IsShown($"{button}/glow"));
            Assert.Equal(LangManager.getStringById(TextId.MaxLevel), game.TextOf($"{button}/txt_gold"));
            // At the cap there is no next milestone to fill towards, so the bar is empty.
            Assert.Equal(0, ((Widget)game.Find($"{button}/img_bar")).Width);
        }
    }

    [Fact]
    public void The_buttons_answer_to_another_branchs_prices_at_once()
    {
        // The first branch is at its cap, so no amount of gold could light the button there; the
        // glow has to come from the second branch's levels.
        using var game = Play.From(Saves.Fresh + Saves.Levels(1, Cap) + Saves.Key("_shopCnt", 2));
        GameManager.kc.addGold(BigInteger.Pow(10, 40), isShowFLyGold: false);

        // The id is kept in two places, which must agree before the event makes the buttons read
        // the new prices.
        GameManager.curShopId = GameManager.kc.curShopID = 2;
        Eee.send(UIEvent.branch_changed);

        Assert.True(game.IsShown("btn0/glow"));
    }

    [Fact]
    public void A_discount_shows_the_old_price_under_the_new_one_while_it_lasts()
    {
        using var game = Play.From(Saves.Fresh);
        var full = int.Parse(game.TextOf("btn2/txt_gold"));

        Discount(0.5f);
        Assert.Equal($"{full / 2}", game.TextOf("btn2/txt_gold"));
        // The old price may come out one coin below the full one, but not above it.
        Assert.InRange(int.Parse(game.TextOf("btn2/txt_gold_ori")), full - 1, full);

        // A factor of 1 means no discount, which takes the old price off the button.
        Discount(1);
        Assert.False(game.IsShown("btn2/txt_gold_ori"));
    }

    [Fact]
    public void The_old_price_comes_back_when_a_badge_gives_way_to_gold_during_a_discount()
    {
        using var game = Play.From(Saves.Fresh + Saves.Levels(1, 15));
        Discount(0.5f);
        Assert.True(game.IsShown("btn1/img_ad"));
        // A badge stands in for the price, so there is no old price to show beside it, even during
        // a discount.
        Assert.False(game.IsShown("btn1/txt_gold_ori"));

        GameManager.kc.addGold(GameManager.anniuPrice.manCost, isShowFLyGold: false);

        Assert.False(game.IsShown("btn1/img_ad"));
        Assert.True(game.IsShown("btn1/txt_gold"));
        Assert.True(game.IsShown("btn1/txt_gold_ori"));
    }

    [Fact]
    public void A_discount_that_brings_a_level_within_reach_lights_its_button_at_once()
    {
        using var game = Play.From(Saves.Fresh + Saves.Levels(1, 15) + Saves.Gold(0));
        // Three quarters of the price is too little at full cost and enough at half: of 1000, the
        // 750 held falls short, but covers 500.
        GameManager.kc.addGold(GameManager.anniuPrice.manCost * 3 / 4, isShowFLyGold: false);
        Assert.True(game.IsShown("btn1/img_ad"));

        Discount(0.5f);
        Assert.True(game.IsShown("btn1/glow"));
        Assert.False(game.IsShown("btn1/img_ad"));

        // The gold has not changed, so it is the return of the full price that brings the badge
        // back.
        Discount(1);
        Assert.True(game.IsShown("btn1/img_ad"));
    }

    /// <summary>
    /// The factor is set before the event, because the buttons work out their prices when it
    /// arrives.
    /// </summary>
    static void Discount(float factor)
    {
        GameManager.up_dazhe = factor;
        Eee.send(UIEvent.up_dazhe_changed);
    }

    [Fact]
    public void The_bars_fill_between_milestones_and_are_never_negative()
    {
        using var game = Play.From(Saves.Fresh);
        Assert.Equal(0, ((Widget)game.Find("btn0/img_bar")).Width);

        // The milestones are the levels whose upman entry has 1 in second place; the pattern skips
        // rows with fewer than two values.
        var hires = xls.upmanData.getItems().Where(row => row.upman is [_, 1, ..]).Select(row => row.id).ToList();
        // A gap of more than two puts from + 2 strictly between two milestones.
        var (from, to) = hires.Zip(hires.Skip(1)).First(pair => pair.Second - pair.First > 2);
        // The full bar is 210 wide, so two levels into a gap of five give 2 / 5 * 210 = 84.
        // Reaching the next milestone starts again at 0.
        Assert.Equal([0, 2f / (to - from) * 210, 0], new[] { from, from + 2, to }.Select(StaffBarAt));

        float StaffBarAt(int level)
        {
            GameManager.km.upmanlv = level;
            Eee.send(UIEvent.upman_lvup);
            return ((Widget)game.Find("btn1/img_bar")).Width;
        }
    }
}
