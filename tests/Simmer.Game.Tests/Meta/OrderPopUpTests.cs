/*
 * Checks the pop-ups of an order from the player's side: claiming, dropping, skipping the wait,
 * and the way from a cook to the staff panel. Each test loads a save in the wanted state, opens a
 * pop-up by the bar or the clock and compares diamonds, gold flights and order state afterwards.
 * Several buttons are tapped twice, or tapped after the state has changed under an open pop-up,
 * because no reward or price may be booked twice or too late. The last test measures where the two
 * order buttons lie.
 */
using static Simmer.Game.Tests.TheOrders;
using static Simmer.Game.Tests.TheStaff;

namespace Simmer.Game.Tests;

public class OrderPopUpTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_reward_waits_until_it_is_taken_and_is_paid_once(bool video, int factor)
    {
        // The second line has 6 delivered of 5 wanted, which the pop-up must show as 5/5. Two
        // lines earn the reward row at index 1, as a single line earns the one at index 0.
        using var game = Play.From(WithBori + Saves.Order((Bori, 4, 4), (Marco, 6, 5)));
        // The list of flights fills while the game runs, so listening has to begin before the
        // claim.
        var (flights, row) = (GoldFlights(), Global.OrderRewards[1]);
        game.Open(Bar);
        // Closing the finished order does not claim it, and opening it again must offer the same
        // reward.
        game.TapAndWait("PopOrderCompPanel/btnClose");
        game.Open(Bar);
        Assert.Contains("5/5", game.Texts);

        if (video) game.WatchVideoOf("PopOrderCompPanel/btnVideo", thenWait: 0.5);
        else game.Tap("btnNormal", times: 2);
        game.Wait(0.5);

        var gold = row[2] * Gongshi.InvestorProfitValue() / 25 * factor;
        Assert.Equal([StringUtil.getValidString(gold)], flights);
        Assert.Equal((row[3] * factor, 1), (GameManager.diamond, GameManager.kc.getOrderCnt()));
        Assert.Equal(OrderState.refreshing, State);
    }

    [Fact]
    public void A_dropped_order_pays_nothing_and_skipping_the_wait_brings_the_next_once_the_courier_has_gone()
    {
        using var game = Play.From(WithBori + Saves.OrdersDoneToday(2));
        game.GiveDiamonds(100);
        game.Open(Bar);
        // Kept now, because the check at the end asks whether this courier is gone while another
        // has taken his place.
        var courier = Waimai.S!;
        game.Tap("PopOrderCreatePanel/btnVideo");
        // A drop empties the order but leaves the number of completed ones at 2, so the skip below
        // costs the price at index 2.
        Assert.Equal((0, 2), (GameManager.kc.OrderData.Count, GameManager.kc.getOrderCnt()));

        game.Wait(0.35);
        game.Tap(Bar);
        // The second tap must not charge again, as the final balance shows.
        game.Tap("btnVip", times: 2);
        Assert.Equal(OrderState.refresh2confirm, State);

        game.WaitUntil(() => State == OrderState.making);
        Assert.Equal((true, 1), (courier.IsDestroyed, Couriers));
        Assert.Equal((100 - Global.OrderSkipPrices[2], 0f), (GameManager.diamond, GameManager.kc.orderRefreshLeft));
    }

    [Fact]
    public void An_order_that_completes_under_its_pop_up_is_claimed_instead_of_dropped()
    {
        using var game = Play.From(WithBori + StaffSaves.OnDuty(Bori) + Saves.Order((Bori, 0, 2)));
        game.Open(Bar);
        Assert.Equal(LangManager.getStringById(TextId.OrderDrop), game.TextOf("PopOrderCreatePanel/btnVideo"));
        game.WaitUntil(() => State == OrderState.complete, atMostSeconds: 120);
        // The same button changes its meaning while the pop-up is open: drop at 0 of 2, claim once
        // the order is complete.
        Assert.Equal(LangManager.getStringById(TextId.Claim), game.TextOf("PopOrderCreatePanel/btnVideo"));

        game.Tap("PopOrderCreatePanel/btnVideo");
        game.TapAndWait("PopOrderCompPanel/btnNormal");

        Assert.Equal((Global.OrderRewards[0][3], 1), (GameManager.diamond, GameManager.kc.getOrderCnt()));
        Assert.Null(Play.TopPopUp);
    }

    [Fact]
    public void Skipping_costs_nothing_once_the_countdown_is_over()
    {
        using var game = Play.From(WithBori + Saves.OrderCountdown(4));
        game.GiveDiamonds(100);
        game.Open(Clock);
        // The pop-up was opened during the countdown and outlives it, so its skip button now has
        // nothing left to sell.
        game.WaitUntil(() => State == OrderState.making);

        game.Tap("btnVip");

        Assert.Equal((100, 1), (GameManager.spendableDiamond, Couriers));
    }

    [Fact]
    public void Diamonds_whose_debit_is_unanswered_cannot_pay_for_a_skip()
    {
        var server = new ScriptedServer().HasBalance(15);
        using var game = server.StartUnhurried(WithBori + Saves.OrderCountdown(200));
        // Makes sure that the numbers fit the case: the price is at least 6 and within the balance
        // of 15. With 10 diamonds in an unanswered debit only 5 can be spent, which is too few.
        Assert.InRange(Global.OrderSkipPrices[0], 6, GameManager.spendableDiamond);
        // The debit request has to hang before the diamonds are taken, or it would be answered.
        server.Hangs(HttpManager.url_SubRtDimond);
        GameManager.kc.subDiamond(10);
        game.Open(Clock);

        game.Tap("btnVip");

        Assert.Equal(OrderState.refreshing, State);
        Assert.Contains(LangManager.getStringById(TextId.NotEnoughDiamonds), game.Texts);
    }

    [Fact]
    public void A_cook_who_is_not_hired_is_grey_and_leads_to_the_staff_panel()
    {
        using var game = Play.From(NoCooks + StaffSaves.Team((Mei, 0)));
        game.Open(Bar);
        Assert.EndsWith("chef_sp_3_1", game.Find("cook/portrait").Require<Image>().Sprite!.Name);

        game.TapAndWait("PopOrderCreatePanel/cook");

        Assert.Equal((UIPanelType.StaffPanel, false), (Play.TopPopUp!.Name, game.IsShown("PopOrderCreatePanel")));
    }

    [Fact]
    public void In_every_stage_the_order_buttons_are_on_the_screen_and_clear_of_the_others()
    {
        foreach (var stage in KitchenShots.All())
        {
            using var game = Play.From(stage.Save!);
            var order = OrderManager.S.uistate!;
            var others = UIMainView.S.Entity.GetAll<Button>().Except([order.btnLogo, order.btnProcess]).ToList();
            // Both buttons are forced to show, so that they can be measured in stages whose save
            // would not show them.
            order.WaimaiLogic(showIcon: true, showBar: true);

            foreach (var box in new[] { order.btnLogo.Widget.ScreenBounds, order.btnProcess.Widget.ScreenBounds })
            {
                // A box equals its intersection with the screen only if it lies wholly inside.
                Assert.True(box == box.Intersect(new(Vector2.Zero, Screen.Size)), $"{stage.Name}: {box}");
                // An overlap needs width and height above 0, so boxes that only touch at an edge
                // pass.
                Assert.DoesNotContain(
                    others, other => box.Intersect(other.Widget.ScreenBounds).Size is { X: > 0, Y: > 0 });
            }
        }
    }
}
