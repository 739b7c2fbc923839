/*
 * Finds shortest ways over a floor that is fixed once the object is built. In hands out one shared
 * object per plan and number of stations, since raising a station moves nothing. Between reads
 * from a table of lengths that is filled once for each starting cell and then kept.
 */
namespace Simmer.Tables;

/// <summary>The lengths of the walks through a kitchen, around the stations that stand in it so far.</summary>
public sealed class Walks
{
    static readonly Dictionary<(KitchenPlan, int), Walks> Shared = [];

    readonly HashSet<PlanCell> floor;
    readonly Dictionary<PlanCell, Dictionary<PlanCell, double>> known = [];

    /// <summary>
    /// Stations are listed in building order, so those after the first stationsBuilt leave their
    /// cells free to walk on.
    /// </summary>
    Walks(KitchenPlan plan, int stationsBuilt) => floor =
        [.. plan.Cells.Where(plan.IsOpen), .. plan.Stations.Skip(stationsBuilt).Select(station => station.Cell)];

    public static Walks In(DeskStep kitchen)
    {
        var key = (kitchen.Plan, kitchen.StationLevels.Count);
        return Shared.TryGetValue(key, out var walks) ? walks : Shared[key] = new(key.Plan, key.Count);
    }

    /// <summary>The length of the shortest way, in cells.</summary>
    public double Between(PlanCell from, PlanCell to) => LengthsFrom(from)[to];

    /// <summary>
    /// Dijkstra's search over the whole floor. Cells that cannot be reached get no entry, and
    /// Between throws for them.
    /// </summary>
    Dictionary<PlanCell, double> LengthsFrom(PlanCell start)
    {
        if (known.TryGetValue(start, out var lengths)) return lengths;
        lengths = known[start] = [];
        var frontier = new PriorityQueue<PlanCell, double>([(start, 0)]);
        while (frontier.TryDequeue(out var cell, out var length))
        {
            // The nearest cell leaves the queue first, so its first length is the shortest and
            // later ones are dropped.
            if (!lengths.TryAdd(cell, length)) continue;
            foreach (var next in Steps(cell)) frontier.Enqueue(next, length + cell.DistanceTo([next]));
        }

        return lengths;
    }

    /// <summary>Straight steps, and diagonal ones that cut no corner.</summary>
    IEnumerable<PlanCell> Steps(PlanCell cell)
    {
        for (var angle = 0; angle < 4; angle++)
        {
            var ahead = cell.Ahead(angle);
            if (!floor.Contains(ahead)) continue;
            yield return ahead;
            // A diagonal needs both cells beside it free as well as its end.
            if (floor.Contains(cell.Ahead(angle + 1)) && floor.Contains(ahead.Ahead(angle + 1)))
                yield return ahead.Ahead(angle + 1);
        }
    }
}
