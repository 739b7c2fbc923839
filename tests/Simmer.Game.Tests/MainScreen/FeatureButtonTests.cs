/*
 * Checks when the feature buttons of the main screen appear, which slots they take and how the
 * cash-out corner words the diamond balance. Levels and diamonds are written straight into
 * GameManager, and an event then tells the screen to catch up. Saves that already hold high levels
 * cover the features open from the start.
 */
namespace Simmer.Game.Tests;

public sealed class FeatureButtonTests
{
    static readonly string[] Features = ["btn_star", "btn_mission", "staffBtn", "btn_map", "btn_gold", "btn_redbag"];

    [Fact]
    public void Features_open_one_to_an_event_and_take_the_slots_in_the_order_they_open()
    {
        using var game = Play.From(Saves.Fresh);
        Assert.DoesNotContain(Features, game.IsShown);
        GameManager.km.upmanlv = Global.MapUnlockLevel;

        Eee.send(UIEvent.twolv_update);
        Assert.Equal(["btn_star"], Features.Where(game.IsShown));

        // The first event opened one feature, so six more cover the other five with one to spare.
        for (var i = 0; i < Features.Length; i++) Eee.send(UIEvent.twolv_update);
        Assert.All(Features, name => Assert.True(game.CanTap(name), name));
        // Slots follow the order of opening, read here from left to right, so the staff button
        // stands before the missions although Features lists it after them.
        Assert.Equal(
            ["btn_star", "staffBtn", "btn_mission", "btn_map"],
            Features[..4].OrderBy(name => game.Find(name).Position.X));
    }

    [Fact]
    public void Features_reached_before_the_start_stand_in_a_row_without_gaps()
    {
        using var game = Play.From(Saves.Fresh + Saves.Levels(1, 30));

        // No event is sent here: the start itself must open what the saved levels have reached.
        Assert.Equal(["btn_star", "staffBtn"], Features[..4].Where(game.IsShown));
        Assert.Equal(new(55, 250), UIMainView.S.btn_star.Widget.AnchoredPosition);
        // A distance of 100 to 130 is one slot, so the unopened mission button leaves no hole.
        Assert.InRange(game.Find("staffBtn").Position.X - game.Find("btn_star").Position.X, 100, 130);
    }

    // Features stop opening for the run once the player has been in another branch.
    [Theory]
    [InlineData("v1")]
    [InlineData("v2")]
    [InlineData("v3")]
    [InlineData("v4")]
    public void The_map_is_the_last_feature_to_open(string variant)
    {
        using var game = Play.Start(new() { Save = Saves.Fresh, Variant = variant });

        while (!game.IsShown("btn_map"))
        {
            // Raises the level by one a round, and fails instead of looping for ever if the map
            // has not opened before the last level.
            Assert.True(++GameManager.km.upmanlv < GameManager.total_upman_id);
            Eee.send(UIEvent.twolv_update);
        }

        Assert.All(Features, name => Assert.True(game.IsShown(name), name));
        Assert.True(GameManager.getTwolv() >= Math.Max(Global.SignInUnlockLevel, Global.OrderUnlockLevel));
    }

    [Theory]
    [InlineData(Language.Korean, "617.28")]
    [InlineData(Language.English, "12.34 pt")]
    public void The_cash_out_corner_shows_the_diamonds_as_money(Language language, string expected)
    {
        using var game = Play.Start(new() { Save = Saves.Fresh, Language = language });
        GameManager.diamond = 123456;

        Eee.send(UIEvent.diamond_changed);
        game.Wait(1.1);

        // Korean shows 123456 / 200 = 617.28. English shows 123456 / 10000 = 12.3456 cut to two
        // decimals, where rounding would give 12.35.
        Assert.Equal(expected, UIMainView.S.txt_diamond.Value);
        Assert.Equal("123456", TopBar.S.txt_diamond.Value);
    }
}
