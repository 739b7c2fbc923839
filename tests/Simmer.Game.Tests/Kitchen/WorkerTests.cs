/*
 * Runs a simulated kitchen and checks how long cooks take, what a dish pays, how queues line up
 * and what workers leave behind when they go off duty. Each test first builds its own game with
 * Stall, then reaches the staff on duty through the statically imported members Cook, Waiter and
 * Roster. Wait and WaitUntil move game time on until a worker is in the wanted state. Conditions
 * are changed through events and through static fields of GameManager and Man, and the tests set
 * those after the game has been built.
 */
using static Simmer.Game.Tests.TheKitchen;

namespace Simmer.Game.Tests;

public class WorkerTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void Cutting_and_cooking_take_the_dishs_times_divided_by_the_speed(bool doubleGold, int speed)
    {
        using var game = Stall();
        if (doubleGold) GameManager.doubleGold = 2;
        if (speed > 1) Eee.send(UIEvent.add_spd, 0);

        // Tuple elements are evaluated left to right, so cutting is timed before cooking, in the
        // order a cook goes through them.
        var (cutting, cooking) = (SecondsIn(game, ManState.action_qie), SecondsIn(game, ManState.action_shao));

        // The 0.1 s stays outside the division. A dish of 2000 ms at speed 2 should take 0.1 + (2
        // + 0.5) / 2 = 1.35 s.
        Assert.Equal(0.1 + (Cook.foodeat.timeqie / 1000.0 + 0.5) / speed, cutting, 0.05);
        // Double gold adds two seconds of work, 3.4 in place of 1.4, and the speed divides those
        // too.
        Assert.Equal(0.1 + (Cook.foodeat.timeshao / 1000.0 + (doubleGold ? 3.4 : 1.4)) / speed, cooking, 0.05);
        Assert.Equal(doubleGold, Cook.go_food!.Find("wm_cai") != null);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_dish_pays_its_parts_and_the_special_staffs_bonuses_add_up(bool specialCook, bool specialWaiter)
    {
        using var game = Stall();
        // The bonuses are added and not multiplied: 20 and 30 points make 150 percent, where
        // multiplying would make 156. An id of 0 keeps the regular worker and adds nothing.
        var percent = 100 + Replace(game, Cook, specialCook ? SpecialCook : 0)
            + Replace(game, Waiter, specialWaiter ? SpecialWaiter : 0);
        var before = game.Gold;

        // Stopping at the first dish makes the gold gained since the reading above the pay for one
        // dish.
        game.WaitUntil(() => GameManager.km.curr_food_num == 1);

        static BigInteger Big(float price, int zeros) => GameManager.getBigInt(price, zeros);
        var stations = Stations.Select(desk => Big(desk.desklvData.price, desk.desklvData.unitP));
        var (cook, waiter) = (xls.manlvData.getItem(1001)!, xls.manlvData.getItem(2001)!);
        var (dish, ladder) = (xls.foodeatData.getItem(1)!, GameManager.upfoodData);
        var plain = Gongshi.foodToGold(
            stations.Aggregate(BigInteger.Add),
            Big(dish.price, dish.unitP),
            Big(ladder.price, ladder.unitP),
            Big(cook.price, cook.unitP),
            Big(waiter.price, waiter.unitP));
        // Multiplying before dividing keeps the whole-number loss to the last step: 7 at 150
        // percent gives 10, while 150 / 100 taken first would give 7.
        Assert.Equal(plain * percent / 100, game.Gold - before);
        Assert.Equal(Counter.foodeat!.exp, GameManager.km.total_upkitchen_exp);
    }

    [Fact]
    public void A_queue_fills_its_spots_in_order_puts_the_rest_beside_them_and_its_head_waits_for_a_station()
    {
        using var game = Stall();
        var board = KDesk.alldesks[Desk.Board][0];
        var spots = GameManager.kitchenData.paiduiqie.ConvertAll(Cells.Of);
        // With the board taken, arriving cooks have to queue for it.
        board.setNotEmpty();
        // The bound is inclusive, so one more cook than there are spots joins the regular one.
        // With three spots that makes five in the queue, two of them beyond the last spot.
        for (var i = 0; i <= spots.Count; i++) Roster.addCook(1, islinshi: false);
        game.Wait(5);
        IEnumerable<Cell> Places() => KPaiDui.paidui_list[Desk.Board].Select(man => Cell.At(man.Entity.Position));

        // The board is still taken, so this call must not send the head of the queue away from the
        // first spot.
        KPaiDui.allManGoNextPos(Desk.Board);
        game.Wait(2);
        // Places reads live positions whenever it is enumerated; the list keeps these for
        // comparison after the queue has moved.
        var places = Places().ToList();
        Assert.Equal(spots, places[..spots.Count]);
        Assert.Equal(places.Count, places.Distinct().Count());

        // Of the two beyond the last spot, the first moves up to it, and the other stays where it stands.
        board.setDeskEmpty();
        game.Wait(2);
        Assert.Equal(board, Cook.HeldDesk);
        Assert.Equal([.. spots, places[^1]], Places());
    }

    [Theory]
    [InlineData(ManState.action_qie)]
    [InlineData(ManState.action_shao)]
    [InlineData(ManState.moving_song)]
    public void A_cook_who_goes_off_duty_leaves_the_station_free_and_clear(ManState during)
    {
        using var game = Stall();
        // Without the regular cook, the special one doesn't have to share the stations.
        Dismiss(Cook);
        var special = game.PutOnDuty(SpecialCook);
        game.WaitUntil(() => special.state == during);
        game.Wait(0.2);
        // Taken before the dismissal, because the station is examined after its worker has gone.
        var desk = special.HeldDesk!;

        ChangeDuty(KMan.TakenOffDuty, SpecialCook);
        game.Wait(2);

        Assert.True(desk is { isEmpty: true, isLock: false });
        // A board keeps its knife when idle; a station of another type must show nothing.
        string[] expected = desk.type == Desk.Board ? ["knife"] : [];
        var leftOver = desk.Entity.Child("dian/dian").Children.Concat(desk.Entity.Child("dian/fall").Children);
        Assert.Equal(expected, leftOver.Where(thing => thing.IsActive).Select(thing => thing.Name));
    }

    [Fact]
    public void A_cook_who_goes_off_duty_in_a_queue_does_not_free_the_board_that_another_has_taken()
    {
        using var game = Stall();
        var special = game.PutOnDuty(SpecialCook);
        // The blocked stove holds the special cook in the queue after cutting, which leaves the
        // board for the next cook to take.
        KDesk.alldesks[Desk.Stove][0].setNotEmpty();
        game.WaitUntil(() => special.state == ManState.waiting_shao);
        var next = Roster.addCook(1, islinshi: false);
        game.WaitUntil(() => next.state == ManState.action_qie);

        ChangeDuty(KMan.TakenOffDuty, SpecialCook);

        Assert.False(next.HeldDesk!.isEmpty);
    }

    [Fact]
    public void A_waiter_who_goes_off_duty_leaves_the_dish_to_the_next()
    {
        using var game = Stall();
        var special = game.PutOnDuty(SpecialWaiter);
        // The regular waiter must be idle at the moment the other leaves, or it could not take
        // over the dish within the four seconds allowed below.
        game.WaitUntil(() => special.state == ManState.moving_shang && Waiter.IsWaiting, atMostSeconds: 60);
        var dish = Counter.go_foodeat;

        ChangeDuty(KMan.TakenOffDuty, SpecialWaiter);

        game.WaitUntil(() => Waiter.state == ManState.action_xia, atMostSeconds: 4);
        Assert.Same(dish, Waiter.go_food);
    }

    [Fact]
    public void A_temporary_cook_finishes_its_dish_and_takes_its_bulb_away_with_it()
    {
        using var game = Stall();
        Dismiss(Cook);
        GameManager.upmanData.people = 1;
        ThePrizes.StartBuff(RewardType.TemporaryCooks);
        // The regular cook was dismissed, so Cook now finds a temporary one.
        game.WaitUntil(() => Cook.state == ManState.action_qie);
        Cook.manHead.AddLingGan();

        Eee.send(UIEvent.linshi_cooker_timeover);

        // The end of the buff doesn't remove the cook at once: the dish is finished first, and the
        // bulb count must then be back at zero.
        game.WaitUntil(() => Roster.allcooker.Count == 0, atMostSeconds: 15);
        Assert.Equal(0, GameManager.total_linggan_in_scene);
        game.WaitUntil(() => GameManager.km.curr_food_num == 1);
    }

    [Fact]
    public void Workers_held_by_the_tutorial_stay_put_even_when_given_a_new_goal()
    {
        using var game = Stall();
        var place = Cook.Entity.Position;
        Man.isInGuild = true;
        Eee.send(KEvent.man_stop_move);

        game.Wait(3);
        // The cook takes on the goal of going to the board, as its state shows, but its position
        // must not change.
        Assert.Equal((ManState.moving_qie, place), (Cook.state, Cook.Entity.Position));

        Man.isInGuild = false;
        Eee.send(KEvent.man_start_move);
        game.WaitUntil(() => Cook.state == ManState.action_qie);
    }

    /// <summary>
    /// The first wait brings the cook into the state and its result is dropped; the second returns
    /// the seconds until the cook leaves it.
    /// </summary>
    static double SecondsIn(Play game, ManState state)
    {
        game.WaitUntil(() => Cook.state == state);
        return game.WaitUntil(() => Cook.state != state);
    }

    /// <summary>Returns the percentage points that the newcomer adds.</summary>
    static int Replace(Play game, Man man, int staffId)
    {
        if (staffId == 0) return 0;
        Dismiss(man);
        game.PutOnDuty(staffId);
        // The table holds the whole percentage, so an entry of 120 returns 20.
        return xls.staffData.getItem(staffId)!.profit[0][2] - 100;
    }
}
