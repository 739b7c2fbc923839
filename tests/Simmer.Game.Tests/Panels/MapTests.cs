/*
 * Tests the branch map: buying and visiting branches, the reasons for a refusal, where the map
 * opens, how far it scrolls and whether its bubble hides any words. Open brings up the panel, Item
 * finds a branch on it by id, and Choose goes the whole way from the main screen to the confirmed
 * choice. Purchases are checked by the gold spent, the kitchen in use and the number of rebuild
 * events.
 */
namespace Simmer.Game.Tests;

public sealed class MapTests
{
    /// <summary>
    /// Far above the price of the branches bought here, so gold is never the reason for a refusal
    /// where it is used.
    /// </summary>
    static readonly BigInteger Fortune = BigInteger.Pow(10, 40);

    static BranchPanel Open(Play game)
    {
        game.TapAndWait("btn_map", 1.2);
        return game.Find<BranchPanel>();
    }

    static branchLittleItem Item(Play game, int id) => game.Find($"littleItem_{id}").Require<branchLittleItem>();

    /// <summary>
    /// Buys a branch or travels to it, depending on whether it is owned. The item is scrolled into
    /// view first, since a tap needs it on screen, and the confirmation is tapped twice to show
    /// that the second tap does nothing.
    /// </summary>
    static void Choose(Play game, int id)
    {
        Open(game);
        game.ScrollTo(Item(game, id).Entity);
        game.Tap(Item(game, id).btnBuy);
        game.Tap("buytip/btnBuy", times: 2);
    }

    [Fact]
    public void A_branch_is_bought_once_and_the_player_can_go_back_and_forth()
    {
        using var game = Play.From(Saves.MidGame + Saves.Gold(Fortune));
        var (rebuilds, firstKitchen) = (0, GameManager.kitchen_id);
        Eee.on(UIEvent.updesk_lvup_gaizao, _ => rebuilds++);

        Choose(game, 2);
        // The price and the next branch's state are read before the wait, while the panel is still
        // there.
        var price = Item(game, 2).unlockMoney;
        Assert.Equal(BranchState.unlockUnBuy, Item(game, 3).state);
        game.Wait(2);
        // The kitchen may go on earning meanwhile, so the drop in gold can be up to a tenth less
        // than the price. A second charge would take it above the price.
        Assert.InRange(Fortune - game.Gold, price * 9 / 10, price);
        Assert.Equal((2, 21, 1), (GameManager.km.shopCnt, GameManager.kitchen_id, rebuilds));

        // The purchase made the first rebuild. Going back to branch 1 makes the second, choosing
        // it again while there makes none, and returning to branch 2 makes the third.
        foreach (var (branch, kitchen, expected) in new[] { (1, firstKitchen, 2), (1, firstKitchen, 2), (2, 21, 3) })
        {
            Choose(game, branch);
            game.Wait(2);
            Assert.Equal((kitchen, expected), (GameManager.kitchen_id, rebuilds));
            Assert.False(game.IsShown("BranchPanel"));
        }

        game.Restart();
        Assert.Equal(2, GameManager.curShopId);
    }

    /// <summary>
    /// Branch 2 fails for want of gold. Branch 3 fails even with a fortune, because branch 2 has to
    /// be bought first.
    /// </summary>
    [Theory]
    [InlineData(2, false, TextId.BranchNotEnoughGold)]
    [InlineData(3, true, TextId.BranchBuyPreviousFirst)]
    public void A_purchase_is_refused_with_its_reason(int branch, bool rich, int reason)
    {
        using var game = Play.From(Saves.MidGame + Saves.Gold(rich ? Fortune : 0));

        Choose(game, branch);

        Assert.Contains(LangManager.getStringById(reason), game.Texts);
        Assert.Equal((1, 1), (GameManager.km.shopCnt, GameManager.km.curShopID));
        Assert.Equal(rich, game.IsShown("littleItem_2/buyIcon"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    public void The_map_opens_on_the_current_branch(int branch)
    {
        using var game = Play.From(Saves.LateGame + Saves.Visiting(branch));
        var view = Open(game).bigItems.Widget.ScreenBounds;

        var bounds = Item(game, branch).btnBuy.Widget.ScreenBounds;

        // Both corners have to lie inside the view, so a button that is only partly visible fails.
        Assert.True(view.Contains(bounds.Min) && view.Contains(bounds.Max));
    }

    [Fact]
    public void The_road_stops_dead_at_both_ends_by_drag_and_by_wheel()
    {
        using var game = Play.From(Saves.MidGame);
        var road = Open(game).bigItems;
        Vector2 low = new(375, 60), high = new(375, 1060);

        // The map already rests at offset 0, so this pull must not move it, and the release must
        // not count as a tap on a branch.
        game.Drag(high, low);
        Assert.Equal(0, road.Offset, 0.01f);
        Assert.False(game.IsShown("buytip"));

        // Far more wheel than the road is long, so it must stop exactly at MaxOffset. The drag
        // after it pulls further the same way.
        Touch.Wheel(low, -30);
        game.Step(5);
        Assert.Equal(road.MaxOffset, road.Offset, 0.01f);
        game.Drag(low, high);
        Assert.Equal(road.MaxOffset, road.Offset, 0.01f);
        Assert.True(game.CanTap("littleItem_1/btnBuy"));
    }

    /// <summary>Each save shows other words beside the names: the incomes, "you are here", or the locks.</summary>
    [Theory]
    [InlineData(Language.Korean, false)]
    [InlineData(Language.Korean, true)]
    [InlineData(Language.English, true)]
    [InlineData(Language.SimplifiedChinese, true)]
    [InlineData(Language.TraditionalChinese, true)]
    public void A_branch_bubble_leaves_every_word_on_the_map_readable(Language language, bool ownsAll)
    {
        var save = ownsAll ? Saves.LateGame + Saves.Visiting(3) : Saves.MidGame + Saves.Gold(Fortune);
        using var game = Play.Start(new() { Save = save, Language = language });
        var view = Open(game).bigItems.Widget.ScreenBounds;
        var items = game.Find("BranchPanel").GetAll<branchLittleItem>().OrderBy(item => item.datasource.id).ToList();
        // Without this count, a branch missing from the map would go unchecked and the test would
        // still pass.
        Assert.Equal(xls.branchData.getItems().Count, items.Count);

        var faults = new List<string>();
        foreach (var item in items)
        {
            game.ScrollTo(item.Entity);
            game.Tap(item.btnBuy);
            game.Wait(0.5);
            var bubble = ((Widget)game.Find("buytip/bubble")).ScreenBounds;
            if (bubble.Min.X < view.Min.X || bubble.Max.X > view.Max.X) faults.Add($"{item.Entity.Name} off the map");
            // The words of all branches are compared, not just those of the tapped one, since a
            // bubble can reach its neighbours. Hidden texts are skipped, and areas that only touch
            // have no overlap in one direction and pass.
            foreach (var words in items.SelectMany(other => other.Entity.GetAll<Text>()))
            {
                var overlap = bubble.Intersect(words.Widget.ScreenBounds).Size;
                if (words.Entity.IsActive && overlap is { X: > 0, Y: > 0 })
                    faults.Add($"{item.Entity.Name} on {words.Value}");
            }
        }

        Assert.Empty(faults);
    }
}
