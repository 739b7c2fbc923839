/*
 * Covers the prize wheel from the full inspiration bar to the paid prize, and the diamond bubble
 * over the cook's head, which ends in the same result panel. The first tests spin or close the
 * real wheel with weights that fix the outcome, and one draws many times from WeightedDraw alone.
 * The rest skip the wheel: Offer opens the result panel for a given prize, and PickDiamond taps
 * the bubble. Each way out of the panel is then checked by the exact balance.
 */
using static Simmer.Game.Tests.ThePrizes;

namespace Simmer.Game.Tests;

public class WheelTests
{
    [Theory]
    [InlineData(0, 2.1)]
    [InlineData(7, 2.45)]
    public void A_spin_spends_the_bar_once_cannot_be_left_and_stops_on_the_drawn_slot(int slot, double seconds)
    {
        using var game = QuietKitchen(Saves.FullInspiration);
        var (level, progress) = (GameManager.lingganData, TaskProgress());
        // A row holds the prize id and its weight. With every other weight at 0 the draw can only
        // give the wanted slot.
        foreach (var (index, row) in level.rewardstixian.Index()) row[1] = index == slot ? 5 : 0;
        game.Tap("sp_lingganjifa/btn_open");

        game.Tap("ZhuanPan/btn_open", times: 2);
        var wheel = game.Find<ZhuanPan>();
        Assert.False(game.CanTap("ZhuanPan/btnClose"));
        // The bar is emptied at the start of the spin, and the total grows by the need just once
        // in spite of the second tap.
        Assert.Equal((0, level.need), (GameManager.km.curr_linggan_exp, GameManager.km.total_linggan_exp));
        Assert.Equal([TaskType.SpriteLotteryCnt], progress);

        Assert.Equal(seconds, game.WaitUntil(() => game.TryFind<ZhuanResult>() is not null), tolerance: 0.1);
        Assert.Equal(slot + 16, wheel.jumpTotalIndex);
        Assert.Equal(level.rewardstixian[slot][0], game.Find<ZhuanResult>().rewarditem.id);
        game.WaitUntil(() => !game.IsShown("ZhuanPan"), atMostSeconds: 1);
        // The wheel has gone, but the dimming must stay for the result panel that is still open.
        Assert.True(game.IsShown("popBg"));
    }

    [Fact]
    public void Closing_the_wheel_without_a_spin_costs_nothing()
    {
        using var game = QuietKitchen(Saves.FullInspiration);
        game.Tap("sp_lingganjifa/btn_open");

        game.TapAndWait("ZhuanPan/btnClose");

        Assert.True(game.CanTap("sp_lingganjifa/btn_open"));
    }

    [Fact]
    public void Slots_are_drawn_by_their_weights()
    {
        using var game = new Play(new());
        var draw = new WeightedDraw([[101, 1], [102, 0], [103, 3]]);

        var drawn = Enumerable.Range(0, 4000).Select(_ => draw.Next()).ToList();

        // Weights of 1, 0 and 3 give the first slot a quarter of the draws, about 1000 of 4000.
        // Next returns an index, not a prize id.
        Assert.InRange(drawn.Count(index => index == 0), 900, 1100);
        Assert.DoesNotContain(1, drawn);
        // With no weight at all the draw falls back to the first slot.
        Assert.Equal(0, new WeightedDraw([[101, 0], [102, 0]]).Next());
    }

    [Theory]
    [InlineData("btn_get", 1)]
    [InlineData("btnClose", 1)]
    [InlineData("btn_double", 2)]
    public void Every_way_out_pays_a_prize_once(string button, int times)
    {
        using var game = QuietKitchen();
        var before = game.Gold;

        foreach (var prize in new[] { FiveMinutesOfGold, RewardType.DoubleGold, RewardType.WheelDiamonds })
        {
            Offer(prize);
            game.Tap($"ZhuanPanResult/{button}", times: 2);
            // Only the doubling button starts a video; the other two pay at once.
            if (game.Ads.Playing is not null) game.WatchVideo();
            // The doubled gold runs 60 seconds, or 180 with the video, so here the factor is
            // three. It is read before the wait, as the time runs down.
            if (prize == RewardType.DoubleGold) Assert.Equal(times == 1 ? 60 : 180, SecondsLeft(prize));
            game.Wait(1);
        }

        Assert.Equal(before + times * 300 * Gongshi.goldEverySec(), game.Gold);
        Assert.Equal(times * 40, GameManager.diamond);
        Assert.False(UIManager.IsAnyPop());
    }

    [Fact]
    public void The_first_head_diamond_is_free_and_later_ones_take_a_video()
    {
        using var game = QuietKitchen();

        PickDiamond(game);
        Assert.False(game.IsShown("btn_double"));
        game.TapAndWait("ZhuanPanResult/btn_get", 1);
        Assert.Equal(200, GameManager.diamond);

        PickDiamond(game);
        Assert.False(game.IsShown("ZhuanPanResult/btn_get"));
        Assert.StartsWith("200 ≈ 1", game.TextOf("txt_my_diamond"));
        game.TapAndWait("nearXXLCloseBtn", 1);
        // Closing the second offer pays nothing, and the third still takes a video, which adds 80.
        Assert.Equal(200, GameManager.diamond);

        PickDiamond(game);
        game.WatchVideoOf("btn_double", thenWait: 1);
        Assert.Equal(280, GameManager.diamond);
    }

    [Fact]
    public void A_head_diamond_pays_what_it_shows_to_an_old_hand_late_in_the_day()
    {
        using var game = QuietKitchen();
        game.Restart(away: TimeSpan.FromDays(10));
        // Pop-ups that are due after ten days away would lie over the offer. The search starts
        // again after each removal, since hiding changes the children, and it passes over the
        // dimming.
        while (UIManager.ui_popup.Children.FirstOrDefault(popUp => popUp.Name != "popBg") is { } due)
            UIManager.hidePopUp(due.Name, isfast: true);
        // One diamond past the first daily tier puts the offer into the next one.
        GameManager.km.addTodayDiamond(Global.DailyDiamondTiers[0] + 1);

        Offer(RewardType.HeadDiamond);
        Assert.Equal("+45", game.TextOf("txt_2"));
        game.WatchVideoOf("btn_double", thenWait: 1);

        Assert.Equal(45, GameManager.diamond);
    }

    static void Offer(int prize) =>
        UIManager.showPopUp(UIPanelType.ZhuanPanResult).Require<ZhuanResult>().init(Row(prize));

    static void PickDiamond(Play game)
    {
        TheKitchen.Cook.manHead.AddDiamond();
        game.TapAt(Play.BubbleOf(TheKitchen.Cook));
        // The result is not used; the call stands as a check that the tap opened the panel.
        game.Find<ZhuanResult>();
    }
}
