/*
 * Tests when the red dots on the main buttons and staff tabs appear and vanish. Each test puts the
 * game just short of a condition, checks that the dot is off, then crosses the line and checks
 * again. Dots are looked up as a redPoint child of the button, so a renamed child would make the
 * checks for a missing dot pass unnoticed.
 */
using static Simmer.Playtest.StaffSaves;

namespace Simmer.Game.Tests;

public class RedDotTests
{
    [Fact]
    public void The_star_dot_is_on_from_the_next_levels_experience_and_never_at_the_top()
    {
        using var game = Play.From(Saves.MidGame);
        // One short of the first row's praiseNum; the single point added next reaches it exactly.
        GameManager.kc.addKitchenStarExp(xls.starData.getItem(1)!.praiseNum - 1);
        Assert.False(HasDot(game, "btn_star"));
        GameManager.kc.addKitchenStarExp(1);
        Assert.True(HasDot(game, "btn_star"));
        game.Restart();
        Assert.True(HasDot(game, "btn_star"));

        // Experience is plentiful by now, so only the top level can keep the dot off.
        GameManager.kc.addKitchenStarExp(1_000_000);
        GameManager.kc.addKitchenStarLv(xls.starData.getItems().Count);
        Assert.False(HasDot(game, "btn_star"));
    }

    [Fact]
    public void The_map_dot_follows_the_gold_until_every_branch_is_owned()
    {
        using var game = Play.From(Saves.MidGame);
        var second = xls.branchData.getItem(2)!;
        // Fills the balance to one below the price: at a price of 1000 and 300 in hand, it adds
        // 699.
        GameManager.kc.addGold(GameManager.getBigInt(second.unlock, second.unlockC) - game.Gold - 1, false);
        Assert.False(HasDot(game, "btn_map"));
        GameManager.kc.addGold(1, false);
        Assert.True(HasDot(game, "btn_map"));

        // With the second branch owned, the dot looks to the next one, which this gold does not
        // pay for.
        GameManager.ownShopCnt = 2;
        Eee.send(UIEvent.branch_owned, 2);
        Assert.False(HasDot(game, "btn_map"));

        GameManager.kc.shopCnt = xls.branchData.getItems().Count;
        game.Restart();
        // More gold than any price could ask for, so the dot stays off only because nothing is
        // left to buy.
        GameManager.kc.addGold(BigInteger.Pow(10, 90), false);
        Assert.False(HasDot(game, "btn_map"));
    }

    [Fact]
    public void The_investors_dot_is_off_while_the_countdown_runs()
    {
        using var game = Play.From(Saves.MidGame);
        Assert.True(HasDot(game, "btn_gold"));
        // Starts a countdown of 3 seconds: it still runs at 1.5 and is over at 4.5.
        Eee.send(TimeType.Investor, 3);
        game.Wait(1.5);
        Assert.False(HasDot(game, "btn_gold"));
        game.Wait(3);
        Assert.True(HasDot(game, "btn_gold"));
    }

    [Fact]
    public void The_staff_dots_point_at_whoever_could_take_a_free_station()
    {
        // Two stations are free and each tab has one candidate, so both dots are on. Choosing one
        // clears the dot of that tab alone, and the main button's dot goes once both are placed.
        using var game = Play.From(Saves.MidGame + Team((Bori, 1), (Lulu, 1)) + Stations(2));
        Assert.True(HasDot(game, "staffBtn"));
        game.TapAndWait("staffBtn");
        Assert.Equal((true, true), TabDots(game));

        game.TapAndWait("item1/btnSel");
        Assert.Equal((false, true), TabDots(game));
        game.TapAndWait("btnSender");
        game.TapAndWait("item1/btnSel");
        Assert.Equal((false, false), TabDots(game));
        game.TapAndWait("StaffPanel/btnClose");
        Assert.False(HasDot(game, "staffBtn"));
    }

    [Fact]
    public void A_new_waiter_is_marked_until_the_tab_is_opened_even_without_a_free_station()
    {
        // Bori and Marco fill both stations, so Kai's being off duty gives no dot. Only the news
        // of his unlocking does, until the tab that lists him is opened.
        using var game = Play.From(
            Saves.MidGame + Team((Bori, 1), (Marco, 1), (Kai, 1)) + Stations(2) + OnDuty(Bori, Marco));
        Assert.False(HasDot(game, "staffBtn"));
        Eee.send(UIEvent.get_UnlockStaff, new[] { 1, Kai });
        Assert.True(HasDot(game, "staffBtn"));

        game.TapAndWait("staffBtn");
        Assert.Equal((false, true), TabDots(game));
        game.TapAndWait("btnSender");
        Assert.Equal((false, false), TabDots(game));
        game.TapAndWait("StaffPanel/btnClose");
        Assert.False(HasDot(game, "staffBtn"));

        // Workers who are still arriving subscribe too.
        game.Wait(3);
        var handlers = Eee.HandlerCount;
        game.TapAndWait("staffBtn");
        game.TapAndWait("StaffPanel/btnClose");
        // Opening and closing the panel must leave as many event handlers as before, or they would
        // pile up with each visit.
        Assert.Equal(handlers, Eee.HandlerCount);
    }

    static bool HasDot(Play game, string button) => game.IsShown($"{button}/redPoint");

    static (bool, bool) TabDots(Play game) => (HasDot(game, "btnChief"), HasDot(game, "btnSender"));
}
