/*
 * Follows a delivery order through its cycle: it is cooked, completed, claimed or dropped, waited
 * out in a countdown and replaced by the next one. The tests start from a prepared save, move the
 * order on by taps, events or a shortened countdown, and restart the game in between to show that
 * the save alone brings the state back. State, courier count and clock are compared together
 * because they have to agree: an order in the making has one courier and no clock, and a running
 * countdown has no courier.
 */
using static Simmer.Game.Tests.TheOrders;
using static Simmer.Game.Tests.TheStaff;

namespace Simmer.Game.Tests;

public class OrderCycleTests
{
    [Fact]
    public void An_order_is_cooked_handed_over_paid_and_followed_by_the_next_with_a_restart_in_every_state()
    {
        // An order line holds the cook, the portions delivered and the portions wanted. After one
        // delivery the text reads 1/2, which the bar must show as 50% after the restart.
        using var game = Play.From(WithBori + StaffSaves.OnDuty(Bori) + Saves.Order((Bori, 0, 2)));
        game.Open(Bar);
        game.WaitUntil(() => game.Texts.Contains("1/2"), atMostSeconds: 90);

        game.Restart();
        game.WaitUntil(() => game.IsShown(Bar));
        Assert.Equal((OrderState.making, "50%"), (State, game.TextOf(Bar)));
        game.WaitUntil(() => State == OrderState.complete, atMostSeconds: 90);
        Assert.True(game.IsShown("overEff"));

        game.Restart();
        game.Open(Bar);
        game.Tap("PopOrderCompPanel/btnNormal");
        game.WaitUntil(() => game.IsShown(Clock));
        Assert.Equal((0, 1), (Couriers, GameManager.kc.getOrderCnt()));

        var left = OrderManager.S.leftTime;
        game.Restart(away: TimeSpan.FromSeconds(20));
        game.WaitUntil(() => game.IsShown(Clock));
        // Twenty seconds away take only one to two seconds off the countdown, so it stands still
        // while the game is closed. What is missing is the play time until the clock shows again.
        Assert.InRange(OrderManager.S.leftTime, left - 2, left - 1);

        game.WaitUntil(() => game.IsShown(Bar), atMostSeconds: Global.OrderRefreshSeconds + 10);
        Assert.Equal((OrderState.making, 1, false), (State, Couriers, game.IsShown(Clock)));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_dropped_order_stays_dropped_and_a_skipped_wait_stays_skipped_however_the_run_ends(bool crashes)
    {
        using var game = Play.From(WithBori + Saves.Order((Bori, 3, 4)));
        // Both endings must lead to the same states, so the drop and the skip have to be in the
        // save without relying on an orderly quit.
        Action restart = crashes ? () => game.Crash() : () => game.Restart();
        game.GiveDiamonds(100);
        game.Open(Bar);
        // At 3 of 4 portions the order is unfinished, so this button drops it.
        game.Tap("PopOrderCreatePanel/btnVideo");

        restart();
        Assert.Equal((OrderState.refreshing, 0, 0), (State, Couriers, GameManager.kc.OrderData.Count));

        game.Open(Clock);
        game.Tap("btnVip");
        restart();
        Assert.Equal((OrderState.making, 1), (State, Couriers));

        // This time the courier is still on his way out, so the next order has not been drawn.
        game.Open(Bar);
        game.TapAndWait("PopOrderCreatePanel/btnVideo", 0.35);
        game.Tap(Bar);
        game.Tap("btnVip");
        // The skip is already paid here, but the state stays in between until the courier has
        // left. A restart at this point must bring the next order without charging again.
        Assert.Equal(OrderState.refresh2confirm, State);
        restart();
        Assert.Equal((OrderState.making, 1, 0), (State, Couriers, GameManager.alreadyGet));
        // Both skips cost the first price, because dropped orders do not raise the number of
        // completed ones that selects it.
        Assert.Equal(100 - 2 * Global.OrderSkipPrices[0], GameManager.diamond);
    }

    [Fact]
    public void Orders_open_with_the_upgrade_that_reaches_their_level()
    {
        using var game = Play.From(
            WithBori + Saves.Levels(1, desk: 41, staff: 40, food: 40) + Saves.Order((Bori, 1, 4)));
        Assert.Equal((OrderState.empty, 0), (State, Couriers));

        GameManager.kc.addManLv(isAdUpdate: true);

        game.WaitUntil(() => game.IsShown(Bar));
        // The saved line of 1 out of 4 would read 25%, so 0% shows that a new order was drawn when
        // the level was reached.
        Assert.Equal((OrderState.making, "0%"), (State, game.TextOf(Bar)));
    }

    [Fact]
    public void Without_a_special_cook_there_is_no_order_until_one_is_unlocked()
    {
        // Lulu is hired but gets no orders, so even a rebuild must leave the state empty.
        using var game = Play.From(NoCooks + StaffSaves.Team((Lulu, 1)));
        Rebuild();
        game.Wait(3);
        Assert.Equal((OrderState.empty, 0), (State, Couriers));

        GameManager.kc.addUnlockStaffs(Mei);

        game.WaitUntil(() => game.IsShown(Bar));
        Assert.Equal([Mei], GameManager.foodOrder.Keys);
    }

    [Theory]
    [InlineData("[[7777,1,4],[1001,2,9]]", 2)]
    [InlineData("[[1003,1],[1002,0,0],[2001,0,4],[1001,3,9]]", 3)]
    [InlineData("[[7777,1,4]]", 0)]
    public void Saved_lines_that_no_cook_can_fill_are_dropped(string saved, int delivered)
    {
        using var game = Play.From(WithBori + Saves.Key("_orderData", saved));

        game.Open(Bar);

        // Only cook and delivered count are compared, because a newly drawn order has a wanted
        // amount that the test does not set.
        Assert.Equal([Bori, delivered], Assert.Single(GameManager.kc.OrderData)[..2]);
        Assert.Single(Scene.FindAll<FoodItem>());
    }

    [Fact]
    public void There_is_never_a_second_courier_whenever_a_rebuild_meets_the_end_of_a_countdown()
    {
        using var game = Play.From(WithBori);
        // The rebuild is tried at eleven moments, from 0 to 300 steps after the countdown was cut
        // to one second, so that it falls before, around and after the end.
        for (var steps = 0; steps < 330; steps += 30)
        {
            game.WaitUntil(() => game.IsShown(Bar));
            Eee.send(KEvent.order_state_change, OrderState.startRefresh);
            // This has to follow the event, which starts the countdown whose remaining time is
            // replaced here.
            OrderManager.S.leftTime = 1;
            game.Step(steps);

            Rebuild();

            // Waiting also ends on a second courier, so that one who appears only briefly still
            // reaches the check below.
            game.WaitUntil(() => Couriers > 1 || game.IsShown(Bar));
            Assert.Equal((OrderState.making, 1, false), (State, Couriers, game.IsShown(Clock)));
        }
    }

    [Fact]
    public void A_countdown_that_ends_just_after_the_start_leaves_no_clock_behind()
    {
        using var game = Play.From(WithBori + Saves.OrderCountdown(0.05f));
        game.Wait(1);
        Assert.Equal((OrderState.making, 1, false), (State, Couriers, game.IsShown(Clock)));
    }

    [Fact]
    public void After_the_days_last_order_nothing_is_sold_and_no_courier_comes_until_a_start_on_another_day()
    {
        // Nine orders are done and claiming this one makes the tenth, after which the day has no
        // more.
        using var game = Play.From(Completed + Saves.OrdersDoneToday(9));
        game.GiveDiamonds(100);
        game.Open(Bar);
        game.Tap("btnNormal");
        game.Open(Clock);
        // Read after the claim, since the claim itself pays diamonds.
        var diamonds = GameManager.diamond;
        Assert.True(game.Find<PopOrderRefreshPanel>().btnVip.Entity.Require<Image>().Grey);

        game.Tap("btnVip");
        Assert.Equal((OrderState.refreshing, diamonds), (State, GameManager.spendableDiamond));

        OrderManager.S.leftTime = 0.1f;
        game.Wait(1);
        Rebuild();
        // The countdown still runs out, but it ends in dayMax instead of a new order, and neither
        // a rebuild nor a restart on the same day changes that.
        Assert.Equal((OrderState.dayMax, 0, 0), (State, Couriers, GameManager.kc.OrderData.Count));
        game.Restart();
        Assert.Equal((OrderState.dayMax, 0), (State, Couriers));
        game.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal((OrderState.making, 1), (State, Couriers));
    }

    [Fact]
    public void Orders_are_drawn_by_their_weights_from_different_cooks_and_mostly_from_hired_ones()
    {
        using var game = Play.From(NoCooks + StaffSaves.Team((Bori, 1), (Marco, 1), (Mei, 0), (Lulu, 1)));

        var orders = Enumerable.Range(0, 2000).Select(_ => OrderManager.S.OrderCreateRules()).ToList();

        Assert.All(orders, lines => Assert.Distinct(lines.Select(line => line[0])));
        Assert.DoesNotContain(orders.SelectMany(lines => lines), line => line[0] == Lulu);
        // Of 2000 orders about half have one line and about a tenth have three.
        Assert.InRange(orders.Count(lines => lines.Count == 1), 920, 1080);
        Assert.InRange(orders.Count(lines => lines.Count == 3), 150, 250);
        // Mei is not hired and comes first in about 200 orders, where an even draw among the three
        // cooks would give about 667.
        Assert.InRange(orders.Count(lines => lines[0][0] == Mei), 150, 250);
    }
}
