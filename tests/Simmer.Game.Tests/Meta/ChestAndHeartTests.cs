/*
 * Checks the mission panel's chests, which open at a number of activity points, and the hearts
 * that are exchanged for staff or gold. Each test opens the panel on a prepared save, taps chests
 * or the exchange button, and compares balances, texts and the red dot on the mission button. The
 * dot also reacts to tasks, so tests that need it to speak for chests and hearts start from
 * NothingToClaim.
 */
using static Simmer.Game.MissionState;
using static Simmer.Game.Tests.DailyTaskTests;

namespace Simmer.Game.Tests;

public class ChestAndHeartTests
{
    const string Dot = "btn_mission/redPoint";

    /// <summary>
    /// Adding actions chains them, and they run from left to right, so each test appends its points
    /// or hearts to this save. Task 101 is already claimed and can't light the dot.
    /// </summary>
    static Action<SaveTable> NothingToClaim => Saves.MidGame + Saves.Tasks((101, ALREADYGET, 1));

    [Fact]
    public void A_chest_opens_at_its_points_once_a_day()
    {
        // Five points short of the first chest's 25, which the task claimed below makes up.
        using var game = Open(Saves.MidGame + Saves.ActivityPoints(20));
        game.Tap(Chest(game, 1).btnBox);
        Assert.Contains(LangManager.getStringById(TextId.ChestNeedsPoints, 25), game.Texts);

        game.Tap("btnget");
        game.TapAndWait("btnNormalGet");
        Assert.True(Chest(game, 1).imgLight.Entity.IsActive && game.IsShown(Dot));
        game.Tap(Chest(game, 1).btnBox);
        Assert.Equal(Gongshi.goldEverySec() * 60, GoldFlownIn(() => game.Tap("btnNormalGet")));
        game.Wait(0.5);
        Assert.Equal((30, 1, false), (GameManager.diamond, GameManager.GetAixin(), game.IsShown(Dot)));

        game.Tap(Chest(game, 1).btnBox);
        Assert.Contains(LangManager.getStringById(TextId.ChestAlreadyOpened), game.Texts);
        game.Restart();
        // The keys are the chests not yet opened. A restart on the same day leaves chest 1 out,
        // and a day later it is back.
        Assert.Equal([2, 3, 4], MissionPanel.InitBoxStates().Keys);
        game.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal([1, 2, 3, 4], MissionPanel.InitBoxStates().Keys);
    }

    [Fact]
    public void Chests_open_in_any_order_and_a_video_doubles_one()
    {
        using var game = Open(NothingToClaim + Saves.ActivityPoints(250));
        var bar = game.Find<MissionPanel>().imgActivePro.Widget;
        Assert.InRange(((Widget)bar.Parent!).Width - bar.Width, 0, 10);

        game.Tap(Chest(game, 4).btnBox);
        game.WatchVideoOf("btnMultiGet");
        foreach (var chest in new[] { 1, 3, 2 })
        {
            Assert.True(game.IsShown(Dot));
            game.Wait(0.5);
            game.Tap(Chest(game, chest).btnBox);
            // Closing the pop-up still gives the plain reward, as the totals below include these
            // chests.
            game.Tap("PopNormalGetPanel/btnClose");
        }

        game.Wait(0.5);
        // The award value has one bit for each opened chest. The 300 diamonds are the fourth
        // chest's doubled reward, followed by those of chests 1, 3 and 2.
        Assert.Equal((0b1111, 300 + 30 + 80 + 50), (GameManager.GetBoxAwardArr(), GameManager.diamond));
        Assert.Equal("14/10", game.TextOf("lbExchangePro"));
        Assert.True(game.CanTap("btnExchange"));
    }

    [Fact]
    public void Hearts_hire_the_staff_on_offer_and_the_panel_comes_back_with_the_next()
    {
        using var game = Open(NothingToClaim + Saves.Hearts(25));
        Assert.True(game.IsShown(Dot));
        game.Tap("btnExchange", times: 2);
        // The first tap spends 10 of the 25 hearts. The next worker costs 30, so the second tap
        // can't hire with the 15 left.
        Assert.Equal((1, 15), (GameManager.kc.getSpecialStaffLv(GrannySun), GameManager.GetAixin()));

        game.Wait(1);
        game.TapAndWait("PopUnlockStaff/btn_close", 1);
        Assert.Equal("15/30", game.TextOf("lbExchangePro"));
        Assert.True(UIManager.popUpBg!.Entity.IsActive && game.IsShown("staffBtn/redPoint"));
        Assert.False(game.IsShown(Dot));

        game.Tap("btnCantExchange");
        Assert.Contains(LangManager.getStringById(TextId.NotEnoughHearts), game.Texts);
        Assert.Equal(15, GameManager.GetAixin());
    }

    [Fact]
    public void With_everyone_hired_hearts_buy_gold_for_as_long_as_they_last()
    {
        using var game = Open(
            NothingToClaim + Saves.Hearts(25) + StaffSaves.Team((GrannySun, 1), (Alfred, 1), (CaptainFinn, 1)));
        // Of the three taps two are paid for, at 10 hearts each, and each brings 1800 seconds of
        // income. The last finds 5 hearts and gives nothing.
        Assert.Equal(2 * 1800 * Gongshi.goldEverySec(), GoldFlownIn(() => game.Tap("btnExchange", times: 3)));
        Assert.Equal("5/10", game.TextOf("lbExchangePro"));
    }

    static Play Open(Action<SaveTable> save)
    {
        var game = Play.From(save);
        game.TapAndWait("btn_mission");
        return game;
    }

    /// <summary>
    /// Chest ids start at 1 and positions in the list at 0.
    /// </summary>
    static BoxItem Chest(Play game, int id) => game.Find("listBox").GetAll<BoxItem>().ElementAt(id - 1);
}
