namespace Simmer.Game;

/// <summary>
/// Finds a free cell to stand on. Workers take no notice of each other on the walk grid, so a queue longer than its
/// spots, or a newcomer whose spawn cell is taken, would otherwise stand on top of another worker.
/// </summary>
public static class StandingRoom
{
    const int FloorLayer = 0, StationLayer = 1, EquipmentLayer = 3;
    const int Terrace = 3;
    const int FirstStationPiece = 401;

    // A queue's spot is lent only when no plain cell lies about as near, since the queue may ask for it back; and
    // cooks stand on the terrace, or waiters in the kitchen, only when their own floor is full.
    const int SpotDetour = 3, OtherFloorDetour = 6;

    static HashSet<Cell> kept = [], spots = [];

    // What the cells were learnt from: they change with every kitchen that is built.
    static (xls.kitchenData?, List<xls.mapLayerData>?) learntFrom;

    /// <summary>The free cell nearest to this one over the floor, or the cell itself when the floor is full.</summary>
    /// <param name="forWaiter">Waiters wait on the terrace and cooks in the kitchen.</param>
    /// <param name="self">The worker who is to stand there, whose own place does not count as taken.</param>
    /// <param name="wanted">A cell that somebody else is about to be sent to.</param>
    public static Cell Near(Cell start, bool forWaiter, Walker? self, Cell? wanted = null)
    {
        Learn();
        var taken = TakenCells(self);
        if (wanted is { } cell) taken.Add(cell);
        var (best, least) = (start, int.MaxValue);
        foreach (var (place, steps) in Outwards(start))
        {
            if (kept.Contains(place) || taken.Contains(place)) continue;
            var cost = steps + (spots.Contains(place) ? SpotDetour : 0)
                + (IsTerrace(place) == forWaiter ? 0 : OtherFloorDetour);
            if (cost < least) (best, least) = (place, cost);
        }

        return best;
    }

    /// <summary>A cell that is no queue's spot, nobody else's, and that no station or equipment will fill.</summary>
    public static bool IsFree(Cell cell, Walker self)
    {
        Learn();
        return !kept.Contains(cell) && !spots.Contains(cell) && IsFloor(cell) && !TakenCells(self).Contains(cell);
    }

    /// <summary>Those other than the owner who wait on a spot, or have just come to life on it.</summary>
    public static IEnumerable<Man> Borrowers(Cell spot, Man owner) => Roster
        .Where(man => man != owner && new Cell(man.aim_i, man.aim_j) == spot)
        .Where(man => man.IsWaiting || man.state == ManState.born)
        .ToList();

    static IEnumerable<Man> Roster
    {
        get
        {
            var roster = GameManager.kv.kMan;
            return roster.allcooker.Concat(roster.allwaiter).Concat(roster.allSpeStaff).Where(Component.IsAlive);
        }
    }

    static void Learn()
    {
        if (learntFrom == (GameManager.kitchenData, GameManager.layers)) return;
        learntFrom = (GameManager.kitchenData, GameManager.layers);
        var kitchen = GameManager.kitchenData;
        spots = [.. new[] { kitchen.paiduiqie, kitchen.paiduishao, kitchen.paiduisong, kitchen.paiduishang }
            .SelectMany(list => list).Select(Cells.Of)];
        kept = [.. KeptCells()];
    }

    /// <summary>
    /// Where work is done, the courier comes or the applicant stands, and every cell that a station, a wall or a
    /// piece of equipment stands on or will stand on once it is built or unlocked.
    /// </summary>
    static IEnumerable<Cell> KeptCells()
    {
        var kitchen = GameManager.kitchenData;
        foreach (var pair in kitchen.songdaXY.Concat(kitchen.waimaiYX).Append(kitchen.staffXY))
            yield return Cells.Of(pair);

        for (var k = 0; k < GameManager.mapnum; k++)
        {
            var cell = new Cell(k / GameManager.mapz, k % GameManager.mapz);
            if (ValueAt(StationLayer, cell) is var station and > 0)
            {
                yield return cell;
                var (piece, angle) = Cells.Decode(station);
                if (piece < FirstStationPiece) continue;
                yield return Cells.Beside(cell, angle, ahead: 1);
                yield return Cells.Beside(cell, angle, ahead: -1);
            }

            if (ValueAt(EquipmentLayer, cell) is not (var value and > 0)) continue;
            yield return cell;
            var (item, turn) = Cells.Decode(value);
            var notwalk = GameManager.kv.kFloor.getItemByMapId(item)?.notwalk ?? [];
            foreach (var offset in notwalk.Where(offset => offset.Count >= 2))
                yield return Cells.Beside(cell, turn, offset[1], offset[0]);
        }
    }

    static HashSet<Cell> TakenCells(Walker? self) =>
        [.. Roster.Where(man => man != self).Select(man => new Cell(man.aim_i, man.aim_j))];

    /// <summary>The floor's cells with their walking distance from the start, nearest first.</summary>
    static IEnumerable<(Cell, int)> Outwards(Cell start)
    {
        var seen = new HashSet<Cell> { start };
        var next = new Queue<(Cell, int)>([(start, 0)]);
        while (next.TryDequeue(out var entry))
        {
            var (cell, steps) = entry;
            if (IsFloor(cell)) yield return entry;
            for (var angle = 0; angle < 4; angle++)
            {
                var step = Cells.Beside(cell, angle, ahead: 1);
                if (WalkGrid.IsWalkable(step) && seen.Add(step)) next.Enqueue((step, steps + 1));
            }
        }
    }

    static bool IsFloor(Cell cell) => ValueAt(FloorLayer, cell) > 0 && WalkGrid.IsWalkable(cell);

    static bool IsTerrace(Cell cell) => ValueAt(FloorLayer, cell) == Terrace;

    static int ValueAt(int layer, Cell cell) =>
        cell.I < 0 || cell.J < 0 || cell.J >= GameManager.mapz || layer >= GameManager.layers.Count
            ? 0
            : GameManager.layers[layer].data.ElementAtOrDefault(cell.J + cell.I * GameManager.mapz);
}
