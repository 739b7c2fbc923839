/*
 * Follows the courier, Waimai.S, from being called by showWaimai until it is null again. Dishes
 * owed to it stand in GameManager.foodOrder under the id of the cook who makes them, and events
 * send it on its way or report its progress. Order sets up that situation for most tests, with a
 * single special cook at work.
 */
using static Simmer.Game.Tests.TheKitchen;

namespace Simmer.Game.Tests;

public class CourierTests
{
    [Fact]
    public void The_courier_takes_the_ordered_dishes_for_no_gold_and_walks_off()
    {
        using var game = Stall();
        var progress = new List<float>();
        Eee.on(UIEvent.update_waimai_headPro, e => progress.Add((float)e.data!));
        var courier = Order(game, dishes: 2);

        game.WaitUntil(() => progress.Count == 2, atMostSeconds: 60);
        // Progress is the share of the order handed over: one dish of two gives 0.5, the second
        // gives 1.
        Assert.Equal([0.5f, 1], progress);
        Assert.Equal((WaimaiState.waiting, 0), (courier.state, GameManager.km.curr_food_num));
        Assert.Empty(GameManager.foodOrder);

        Eee.send(KEvent.waimai_over2sending);
        game.WaitUntil(() => Waimai.S == null);
        // Only a dish finished after the courier has gone counts in curr_food_num; the two that it
        // took left the number at 0.
        game.WaitUntil(() => GameManager.km.curr_food_num == 1);
    }

    [Fact]
    public void A_dish_promised_to_a_courier_who_has_gone_is_lost_and_the_cook_works_on()
    {
        using var game = Stall();
        var courier = Order(game, dishes: 1);
        var cook = Roster.allSpeStaff[0];
        // The courier must vanish exactly while the cook holds a dish meant for it; any earlier
        // there would be no promised dish to lose.
        game.WaitUntil(() => cook.isOrderFood);
        var dish = cook.go_food!;

        courier.clean();

        game.WaitUntil(() => cook.state == ManState.action_qie);
        Assert.True(dish.IsDestroyed);
        Assert.Equal((0, 0), (GameManager.alreadyGet, GameManager.km.curr_food_num));
    }

    [Fact]
    public void The_courier_leaves_whenever_it_is_told_to()
    {
        using var game = Stall();
        // Tries 37 moments, from 0 to 396 steps after the call, to catch the courier in different
        // phases of its arrival. The second event comes a third as many steps later and must not
        // keep it from leaving.
        for (var steps = 0; steps < 400; steps += 11)
        {
            Roster.showWaimai();
            game.Step(steps);
            Assert.NotNull(Waimai.S);
            Eee.send(KEvent.waimai_over2leave);
            game.Step(steps / 3);
            Eee.send(KEvent.waimai_over2sending);
            game.WaitUntil(() => Waimai.S == null);
        }
    }

    [Theory]
    [InlineData(false, WaimaiState.waiting)]
    [InlineData(true, WaimaiState.action_up)]
    public void The_space_key_sends_the_courier_away_only_in_a_developer_build(bool debug, WaimaiState expected)
    {
        using var game = Stall();
        BuildSettings.Current = BuildSettings.Current with { Debug = debug };
        var courier = Order(game, dishes: 1);
        game.WaitUntil(() => courier.state == WaimaiState.waiting);

        Keyboard.Press(Key.Space);
        game.Step();

        Assert.Equal(expected, courier.state);
    }

    /// <summary>
    /// The ordinary cook goes, so that the dishes come from SpecialCook, whose id is the key of the
    /// order. The order is entered before the courier is called, and the result is valid only until
    /// it leaves.
    /// </summary>
    static Waimai Order(Play game, int dishes)
    {
        Dismiss(Cook);
        game.PutOnDuty(SpecialCook);
        GameManager.foodOrder[SpecialCook] = GameManager.foodcntMax = dishes;
        Roster.showWaimai();
        return Waimai.S!;
    }
}
