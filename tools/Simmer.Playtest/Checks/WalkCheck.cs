/*
 * Finds places in a kitchen that people must stand on but cannot walk to. ListFullestStages works
 * from the tables alone and adds the saves to play, one for each stage; Problems then runs on a
 * game that shows such a stage. It collects the cells in use and takes away those that ReachedFrom
 * finds by flooding the walking grid.
 */
using Simmer.Game.xls;

namespace Simmer.Playtest;

/// <summary>
/// Walks a stage on the game's own grid. Desk steps and restaurant levels only ever add obstacles, so what can be
/// reached with all of them in place can be reached at every step and level.
/// </summary>
static class WalkCheck
{
    const int SecondsToFurnish = 2;

    /// <summary>Adds a save for each stage at its last step, and reports steps that it does not stand for.</summary>
    public static IEnumerable<string> ListFullestStages(List<Action<SaveTable>> saves)
    {
        // Being an iterator, this adds saves only while its result is being enumerated, so the
        // caller must go through all of it before using the list.
        foreach (var branch in branchData.getItems())
        {
            // The level counts on through the stages of a branch: stages of 5 and 4 steps are
            // saved at levels 5 and 9.
            var level = 0;
            foreach (var stage in branch.scence.Select(id => kitchenData.getItem(id)!))
            {
                var steps = updeskxyData.SearchItems(stage.updeskID)!;
                level += steps.Count;
                saves.Add(Saves.LateGame + Saves.InBranch(branch.id) + Saves.Levels(branch.id, level)
                    + Saves.RestaurantLevel(branch.id, branch.maxlv));

                // Only the last step is played, so it must include the station cells of all
                // earlier steps. Otherwise an obstacle that exists only for a while would escape
                // the walk.
                var built = steps[^1].allDesk.Select(Cells.Of).ToHashSet();
                foreach (var step in steps.Where(step => !built.IsSupersetOf(step.allDesk.Select(Cells.Of))))
                    yield return $"desk step {step.id} has a station that its stage loses again";
                foreach (var row in steps.SelectMany(step => step.allDesk).Where(desk => !HasRow(branch, stage, desk)))
                    yield return $"kitchen {stage.id} has no station of level {row[2]} for {Cells.Of(row)}";
            }
        }
    }

    public static IEnumerable<string> Problems(Play game)
    {
        // The desks and the grid are read from the running game, so it first needs time to set
        // them up.
        game.Wait(SecondsToFurnish);
        var k = GameManager.kitchenData;
        var desks = KDesk.alldesks.SelectMany(kind => kind).ToList();
        List<List<int>> spots =
        [
            .. k.paiduiqie, .. k.paiduishao, .. k.paiduisong, .. k.paiduishang, .. k.songdaXY, .. k.cscsXY,
            .. k.fwycsXY, .. k.lsgXY, .. k.waimaiYX, k.staffXY,
        ];
        var needed = spots.Select(Cells.Of).Concat(desks.Select(desk => desk.standPos))
            .Concat(desks.Where(desk => desk.type == Desk.Counter).Select(desk => desk.waiterPos));
        // The flood starts at the first cscsXY cell. If that cell is blocked, nothing is reached
        // and all needed cells are reported. Except also removes repeated cells.
        return needed.Except(ReachedFrom(Cells.Of(k.cscsXY[0]))).Select(cell => $"kitchen {k.id} cuts off {cell}");
    }

    /// <summary>
    /// The station's kind is not in the desk entry but in the stage's map, stored row by row. Each
    /// run of 20 piece numbers is one kind: 401 gives Desk.Board, 421 the next and 441 the one
    /// after. The entry's third number is the level, which completes the row id.
    /// </summary>
    static bool HasRow(branchData branch, kitchenData stage, List<int> desk)
    {
        const int StationLayer = 1, BoardPiece = 401, PiecesApart = 20;
        var cell = Cells.Of(desk);
        var value = mapEditData.getItem(stage.mapID).layers[StationLayer].data[cell.I * WalkGrid.Size + cell.J];
        var kind = Desk.Board + (Cells.Decode(value).piece - BoardPiece) / PiecesApart;
        return desklvData.getItem((branch.id - 1) * 10000 + kind * 1000 + desk[2]) != null;
    }

    static HashSet<Cell> ReachedFrom(Cell start)
    {
        HashSet<Cell> reached = [];
        var frontier = new Queue<Cell>([start]);
        while (frontier.TryDequeue(out var cell))
        {
            // A cell can be queued by several neighbours; Add returns false from the second time
            // on, which keeps the search from going round in circles. Blocked cells are dropped
            // before they are recorded.
            if (!WalkGrid.IsWalkable(cell) || !reached.Add(cell)) continue;
            for (var angle = 0; angle < 4; angle++) frontier.Enqueue(Cells.Beside(cell, angle, ahead: 1));
        }

        return reached;
    }
}
