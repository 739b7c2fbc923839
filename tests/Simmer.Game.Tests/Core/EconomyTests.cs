/*
 * Checks prices, income, levels and experience against the static state of GameManager. Each test
 * starts a game from a composed save, overwrites the table values it depends on, and then calls
 * the same methods as the game does. The overwriting has to come after the start, since the tables
 * are set up by then.
 */
using static Simmer.Game.GameManager;

namespace Simmer.Game.Tests;

public class EconomyTests
{
    [Theory]
    [InlineData(0, 1f, 500_000, 500_000)]
    [InlineData(1, 1f, 5_500_000, 5_500_000)]
    [InlineData(10, 1f, 12_500_000, 12_500_000)]
    [InlineData(0, 0.8f, 400_000, 500_000)]
    public void Prices_jump_above_the_exchange_level_and_show_their_discount(
        int above, float discount, long price, long undiscounted)
    {
        using var game = Play.From(Saves.MidGame);
        (upfoodData.cost, upfoodData.unitC, branchParam) = (250, 3, 2);
        // Places the exchange level so that the current food level lies the given number of levels
        // above it.
        branchData.exchangelv = km.upfoodlv - above;
        up_dazhe = discount;

        UpdateBtnPrice(food: true, man: false, desk: false);

        Assert.Equal((price, undiscounted), ((long)anniuPrice.foodCost, (long)anniuPrice.foodCostPre));
    }

    [Fact]
    public void Dishes_incomes_and_the_investor_follow_their_formulas()
    {
        using var game = Play.Start(new() { Variant = "v3", Save = Saves.Fresh + Saves.Levels(1, 10, 10, 11) });
        Assert.Equal(goldSecAll * 717, Gongshi.InvestorProfitValue());

        (starData, doubleGold, branchParam) = (new() { increase = 50 }, 2, 10);
        Assert.Equal(40, Gongshi.foodToGold(30, 25, 20, 70, 60));
        Assert.Equal(360, Gongshi.goldEverySecById(
            new() { sec = 2, unitS = 3 }, new() { sec = 300 }, new() { sec = 100 }, new() { foodvalue = 4 }));
    }

    [Fact]
    public void An_upgrade_in_one_branch_changes_only_its_share_of_the_income()
    {
        using var game = Play.From(Saves.MidGame + Saves.Levels(2, 20) + Saves.Levels(3, 9) + Saves.InBranch(3));
        // Taken before the upgrade in branch 3, so it holds the income of branches 1 and 2, which
        // must come out unchanged.
        var (others, before) = (goldExceptCurSecAll, Gongshi.goldEverySec());
        Assert.Equal(Gongshi.goldSec(1) + Gongshi.goldSec(2), others);

        kc.addManLv(isAdUpdate: true);

        Assert.True(Gongshi.goldEverySec() > before);
        Assert.Equal((others, others + Gongshi.goldEverySec()), (goldExceptCurSecAll, goldSecAll));
    }

    [Fact]
    public void A_level_takes_its_price_or_a_video_and_none_is_sold_above_the_cap()
    {
        using var game = Play.From(Saves.Fresh + Saves.Levels(1, 3));
        // Price and level are functions because both change with every purchase and must be read
        // afresh.
        foreach (var (buy, price, level) in new (Action<bool>, Func<BigInteger>, Func<int>)[]
        {
            (kc.addFoodLv, () => anniuPrice.foodCost, () => km.upfoodlv),
            (kc.addDeskLv, () => anniuPrice.deskCost, () => km.updesklv),
            (kc.addManLv, () => anniuPrice.manCost, () => km.upmanlv),
        })
        {
            // One coin short: the purchase must be refused without taking anything.
            km.gold = price() - 1;
            buy(false);
            Assert.Equal((3, price() - 1), (level(), km.gold));

            // Gold is now the price plus 7. The first purchase leaves 7, and the second, paid by a
            // video, takes none, so the level goes from 3 to 5.
            km.gold += 8;
            buy(false);
            buy(true);
            Assert.Equal((5, 7), (level(), (int)km.gold));

            // The caps stay at 5 for the following passes too, which still allows their climb from
            // 3 to 5.
            total_upfood_id = total_updesk_id = total_upman_id = 5;
            buy(true);
            Assert.Equal(5, level());
        }
    }

    [Fact]
    public void Only_the_desk_level_that_enters_a_new_stage_rebuilds_the_kitchen()
    {
        using var game = Play.From(Saves.Fresh);
        var firstStageSlots = xls.updeskxyData.SearchItems(kitchenData.updeskID)!.Count;
        var rebuiltAt = new List<int>();
        Eee.on(UIEvent.updesk_lvup_gaizao, _ => rebuiltAt.Add(km.updesklv));

        // Goes one level past the change of stage, to show that the next level does not rebuild
        // again.
        while (km.updesklv < firstStageSlots + 2)
        {
            kc.addDeskLv(isAdUpdate: true);
            game.Wait(0.5);
        }

        Assert.Equal([firstStageSlots + 1], rebuiltAt);
        Assert.Equal(branchData.scence[1], kitchen_id);
    }

    [Fact]
    public void Experience_stops_at_what_the_next_restaurant_level_needs()
    {
        using var game = Play.From(Saves.Fresh);
        var announced = new List<object?>();
        Eee.on(UIEvent.kitchen_exp_added, e => announced.Add(e.data));
        km.total_upkitchen_exp = upkitchenData.exp - 1;

        sellFoodAndGetExp(5);
        sellFoodAndGetExp(5);

        Assert.Equal(upkitchenData.exp, km.total_upkitchen_exp);
        // Only 1 of the first 5 points fits, yet the full 5 are announced. The second sale finds
        // no room and announces nothing.
        Assert.Equal([5], announced);
    }

    [Fact]
    public void Special_staff_go_from_unlocked_to_hired_and_are_hired_only_once()
    {
        using var game = Play.From(Saves.Fresh);
        var heard = new List<Enum?>();
        Eee.on(UIEvent.unlock_staff, e => heard.Add(e.type));
        Eee.on(UIEvent.get_staff, e => heard.Add(e.type));

        // Three calls give only two events, and the later firstGetStaff must not add another.
        for (var level = 0; level <= 2; level++) kc.setSpecialStaffLv(Marco);
        kc.firstGetStaff(Marco);

        Assert.Equal([UIEvent.unlock_staff, UIEvent.get_staff], heard);
        Assert.Equal(2, kc.getSpecialStaffLv(Marco));
    }
}
