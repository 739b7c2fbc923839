/*
 * Checks timed buffs from their start, through restarts, to the last trace of them. A buff begins
 * by StartBuff or from a save, SecondsLeft gives its remaining time or null, and its icon first
 * flies under sp_icons_just_fly and then settles under sp_icons. What buffs do to the game is
 * compared as one string from Effects, taken before, during and after. Guest cooks can outlast
 * their buff while they walk off, so tests wait for them separately.
 */
using static Simmer.Game.Tests.ThePrizes;

namespace Simmer.Game.Tests;

public class BuffTests
{
    /// <summary>
    /// Guests stand in the same list as the regular cooks, and only isLinShi tells them apart.
    /// </summary>
    static int GuestCooks => TheKitchen.Roster.allcooker.Count(cook => cook.isLinShi);

    [Theory]
    [InlineData(RewardType.Discount)]
    [InlineData(RewardType.DoubleBox)]
    [InlineData(RewardType.DoubleGold)]
    [InlineData(RewardType.Speed)]
    [InlineData(RewardType.TemporaryCooks)]
    [InlineData(RewardType.AutoInspiration)]
    public void A_buff_takes_effect_is_the_same_after_a_restart_and_leaves_no_trace(int buff)
    {
        using var game = Play.From(Saves.Fresh + Saves.Levels(1, 10));
        game.Wait(2);
        var plain = Effects(game);

        StartBuff(buff, seconds: 20);
        game.Wait(3.5);
        var buffed = Effects(game);
        Assert.NotEqual(plain, buffed);

        game.Restart(away: TimeSpan.FromSeconds(40));
        // Of 20 seconds, 3.5 were played, which takes three whole seconds off the count. The 40
        // seconds away are longer than the whole buff and must not count at all.
        Assert.Equal(17, SecondsLeft(buff));
        game.Wait(3);
        Assert.Equal(buffed, Effects(game));

        // Both conditions are needed: Effects includes the number of guest cooks, who may still be
        // leaving when the time is up.
        game.WaitUntil(() => SecondsLeft(buff) is null && GuestCooks == 0, atMostSeconds: 90);
        Assert.Equal(plain, Effects(game));
        game.Restart();
        Assert.Null(SecondsLeft(buff));
    }

    [Fact]
    public void A_second_prize_adds_its_time_to_the_one_icon_and_brings_no_more_cooks()
    {
        using var game = TheKitchen.Stall();
        StartBuff(RewardType.TemporaryCooks, seconds: 20);

        BuffManager.S!.addBuff(Row(RewardType.TemporaryCooks), beishu: 2);
        // The time of the prize's row is multiplied by beishu and added to what is left, instead
        // of replacing it.
        Assert.Equal(20 + 2 * Row(RewardType.TemporaryCooks).par, SecondsLeft(RewardType.TemporaryCooks));
        Assert.Single(BuffManager.S.sp_icons_just_fly.Children);

        game.Wait(2);
        Assert.Single(BuffManager.S.sp_icons.Children);
        Assert.Empty(BuffManager.S.sp_icons_just_fly.Children);
        Assert.Equal(GameManager.upmanData.people, GuestCooks);
    }

    [Fact]
    public void A_buff_ends_a_second_after_showing_zero_and_the_icons_below_it_move_up()
    {
        using var game = TheKitchen.Stall();
        StartBuff(RewardType.Discount, seconds: 1);
        StartBuff(RewardType.DoubleGold);
        game.Wait(1.9);
        Assert.Equal(TimeUtil.formateTime(0, showHours: false), game.TextOf("sp_icons/icon2"));

        // This one is still flying in when the gap opens.
        StartBuff(RewardType.Speed);
        // Now 2.1 seconds have passed since the one-second buff began: one second of counting down
        // and one of showing zero.
        game.Wait(0.2);
        Assert.Null(SecondsLeft(RewardType.Discount));

        game.Wait(1);
        var places = BuffManager.S!.sp_icons.Children.Select(icon => icon.LocalPosition);
        // Speed set off when two icons were already there, so it was bound for the third place.
        // With the first one gone it must land in the second, 118 below the top.
        Assert.Equal([new(0, 0, 0), new(0, -118, 0)], places);
    }

    [Fact]
    public void Guest_cooks_who_are_still_on_their_way_when_the_buff_ends_do_not_stay_for_ever()
    {
        using var game = Play.From(Saves.MidGame);
        StartBuff(RewardType.TemporaryCooks, seconds: 1);
        game.Wait(1.8);
        Assert.NotEqual(0, GuestCooks);

        // The one-second buff ends about two seconds after its start, so at 1.8 seconds this
        // rebuild makes the guests set out again just before their time is up.
        Eee.send(UIEvent.updesk_lvup_gaizao);
        game.Wait(5);

        game.WaitUntil(() => GuestCooks == 0, atMostSeconds: 90);
    }

    [Fact]
    public void A_buff_of_an_hour_or_more_shows_its_hours()
    {
        using var game = TheKitchen.Stall();
        StartBuff(RewardType.Discount, seconds: 3601);
        StartBuff(RewardType.DoubleGold, seconds: 3599);
        game.Wait(1.5);

        // One second has been counted off each: 3600 is the smallest value that shows hours, and
        // 3598 shows as 59:58.
        Assert.Equal(["01:00:00", "59:58"], [game.TextOf("sp_icons/icon2"), game.TextOf("sp_icons/icon4")]);
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, null)]
    public void A_buff_saved_without_a_branch_belongs_to_the_first(int branch, int? restored)
    {
        // The key has no branch number in front. Branch 1 takes the buff over and removes the key;
        // in branch 2 the key stays in the save and no buff appears.
        using var game = Play.From(Saves.Fresh + Saves.InBranch(branch) + Saves.Key("buff2", 50));

        Assert.Equal(restored, SecondsLeft(RewardType.Discount));
        Assert.Equal(restored is null, Save.Data.Has("buff2"));
    }

    [Fact]
    public void An_icon_explains_itself_while_it_is_pressed()
    {
        using var game = Play.From(Saves.Fresh + Saves.Buff(RewardType.Speed, 60));
        var (icon, hint) = (game.Find("icon1002"), LangManager.getStringById(Row(RewardType.Speed).qipao));
        game.Wait(1);

        Touch.Press(icon.Position.XY());
        game.Step();
        Assert.Contains(hint, game.Texts);

        Touch.Release(icon.Position.XY());
        game.Step();
        Assert.DoesNotContain(hint, game.Texts);
    }

    /// <summary>
    /// Has one part for each buff, in the order of the cases in the first test, so a buff that does
    /// nothing leaves the string unchanged and one that lingers shows up in it.
    /// </summary>
    static string Effects(Play game) => string.Join(
        '|', string.Concat(TextsOf(game.Find("btn2"))),
        GameManager.flyRandomDouble, game.TextOf("txt_gold_sec"), GameManager.manspd, GuestCooks,
        GameManager.isAutoGetLinGan);

    static IEnumerable<string> TextsOf(Entity widget) =>
        widget.GetAll<Text>().Where(text => text.Entity.IsActive).Select(text => text.Value);
}
