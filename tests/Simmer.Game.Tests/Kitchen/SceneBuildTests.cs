/*
 * Checks that the kitchen comes out the same whichever way it was reached: bought step by step,
 * restarted, or rebuilt in the middle of another rebuild. Most tests change levels or send
 * updesk_lvup_gaizao, wait for the scene to fill, and compare it with the data or with an earlier
 * Inventory. The walk grid is compared through BlockedCells, as a piece left over or missing would
 * block the wrong cells.
 */
using static Simmer.Game.Tests.TheKitchen;

namespace Simmer.Game.Tests;

public class SceneBuildTests
{
    /// <summary>
    /// Covers a grid of 40 by 40, row by row: k = 85 gives the cell (2, 5).
    /// </summary>
    static IEnumerable<Cell> AllCells => Enumerable.Range(0, 1600).Select(k => new Cell(k / 40, k % 40));

    static List<Cell> BlockedCells => [.. AllCells.Where(cell => !WalkGrid.IsWalkable(cell))];

    [Fact]
    public void A_kitchen_bought_level_by_level_is_the_kitchen_that_a_restart_builds()
    {
        using var game = Stall();
        for (var level = 2; level <= 65; level++)
        {
            GameManager.kc.addDeskLv(isAdUpdate: true);
            // A level that starts a new kitchen clears isKitchenLoaded, and the rebuild gets four
            // seconds; any other level needs only half a second.
            game.Wait(GameManager.isKitchenLoaded ? 0.5 : 4);
            GameManager.kc.addManLv(isAdUpdate: true);
        }

        var bought = Inventory();
        game.Restart();
        game.Wait(4);

        // Proves that the purchases really led through several kitchens, so the comparison is not
        // of the first one with itself.
        Assert.Equal(14, GameManager.kitchen_id);
        Assert.Equal(bought, Inventory());
    }

    [Fact]
    public void Levels_bought_while_the_stations_are_still_being_placed_reach_them()
    {
        using var game = Play.From(Saves.MidGame + Saves.Levels(1, 80));
        Eee.send(UIEvent.updesk_lvup_gaizao);
        // This flag is set before the last stations are placed, which is the gap in which the
        // levels below are bought.
        game.WaitUntil(() => GameManager.isKitchenLoaded);

        for (var level = 0; level < 8; level++) GameManager.kc.addDeskLv(isAdUpdate: true);
        game.Wait(1);

        // An entry holds the column, the row and the level in that order, so its first two are
        // swapped to match posi and posj. Both sides are sorted because the order of placing does
        // not matter.
        Assert.Equal(
            GameManager.updeskxyData.allDesk.Select(entry => (entry[1], entry[0], entry[2])).Order(),
            Stations.Select(desk => (desk.posi, desk.posj, desk.desklv)).Order());
    }

    [Fact]
    public void Staff_levels_bought_while_the_workers_are_still_arriving_reach_them()
    {
        using var game = Play.From(Saves.MidGame);
        Eee.send(UIEvent.updesk_lvup_gaizao);
        game.WaitUntil(() => GameManager.isKitchenLoaded);

        for (var level = 0; level < 6; level++) GameManager.kc.addManLv(isAdUpdate: true);
        game.Wait(8);

        // Each group is a level and a head count: [3, 2] and [5, 1] become 3, 3, 5.
        static IEnumerable<int> Ladder(List<List<int>> groups) =>
            groups.SelectMany(group => Enumerable.Repeat(group[0], group[1])).Order();
        Assert.Equal(Ladder(GameManager.upmanData.allcooker), Roster.allcooker.Select(man => man.lv).Order());
        Assert.Equal(Ladder(GameManager.upmanData.waiter), Roster.allwaiter.Select(man => man.lv).Order());
    }

    [Fact]
    public void A_rebuild_that_interrupts_another_leaves_one_kitchen_and_no_listeners_behind()
    {
        using var game = Play.From(Saves.MidGame);
        game.Wait(4);
        Roster.allSpeStaff.ToList().ForEach(Dismiss);
        var (before, handlers) = (Inventory(), Eee.HandlerCount);

        // Each rebuild is cut off by the next after 0 to 7 steps, so that it is interrupted at
        // different points; only the last one is left to finish.
        for (var steps = 0; steps < 9; steps++)
        {
            Eee.send(UIEvent.updesk_lvup_gaizao);
            game.Step(steps);
        }

        game.Wait(5);
        Assert.Equal(before, Inventory());
        // Equal inventories would not reveal listeners left behind by abandoned kitchens, so the
        // handlers are counted too.
        Assert.Equal(handlers, Eee.HandlerCount);
    }

    [Fact]
    public void A_rescan_keeps_walls_and_equipment_blocked_and_a_tear_down_frees_everything()
    {
        using var game = Play.From(Saves.MidGame + Saves.RestaurantLevel(1, 25));
        var blocked = BlockedCells;
        Assert.DoesNotContain(Waimai.HandOverCell, blocked);

        WalkGrid.Rescan();
        Assert.Equal(blocked, BlockedCells);

        // After a tear-down even the cells of the walls must be free, or they would still be
        // blocked in the next kitchen.
        GameManager.kv.cleanScene();
        Assert.Empty(BlockedCells);
    }

    [Fact]
    public void Equipment_appears_and_blocks_both_its_cells_with_the_restaurant_level_that_unlocks_it()
    {
        using var game = Play.From(Saves.MidGame + Saves.RestaurantLevel(1, 3));
        var sink = xls.itemData.getItems().Single(item => item.res == "sink");
        var blocked = BlockedCells;

        GameManager.kc.addupKitchenLv(1);
        Eee.send(UIEvent.shebei_lvup);

        var placed = Assert.Single(GameManager.kv.kFloor.getShebeis($"{sink.mapid}"));
        Assert.NotNull(placed.Find("art/sink1"));
        // The second cell is one unit along the item's own X axis, so it turns with the item. The
        // strict comparison allows no third cell to become blocked.
        Cell[] covered = [Cell.At(placed.Position), Cell.At(placed.ToWorld(Vector3.UnitX))];
        Assert.Equivalent(covered, BlockedCells.Except(blocked), strict: true);
    }

    /// <summary>
    /// A snapshot as text, so that a failed comparison shows what differs. Stations and workers are
    /// sorted, as they may arrive in any order, and special staff are left out.
    /// </summary>
    static List<string> Inventory() =>
    [
        $"{GameManager.kv.go_floor.Children.Count} pieces, {GameManager.kv.go_shebei.Children.Count} items",
        string.Join(' ', BlockedCells),
        .. GameManager.kitchen!.Children.Select(child => child.Name),
        .. Stations.Select(desk => $"{desk.Entity.Name} {desk.type} {desk.desklv}").Order(),
        .. Workers.Where(man => man.spe_id == 0).Select(man => $"{man.isCook} {man.lv} {man.artlv}").Order(),
    ];
}
