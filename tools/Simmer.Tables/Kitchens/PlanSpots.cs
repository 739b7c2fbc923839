namespace Simmer.Tables;

/// <summary>Where people stand in a plan when they are not at a station, and the camera that shows them.</summary>
public sealed class PlanSpots
{
    readonly KitchenPlan plan;
    readonly HashSet<PlanCell> taken;

    public PlanSpots(KitchenPlan plan)
    {
        this.plan = plan;
        Applicant = plan.Find("A").Single();
        Gate = plan.Find("D").Single();
        var pockets = plan.Find(".,").Except(PlanProof.ReachedFrom(Gate, plan));
        taken = [Applicant, Gate.Ahead(1), .. WorkCells, .. pockets];
        Exits = [.. plan.Find("T").Select(BesideTable)];
        Camera = new PlanCamera(plan, this);
        FillQueues();
        CourierEntry = CourierStop;
        while (Camera.ShowsAnyOf(CourierEntry)) CourierEntry = CourierEntry.Ahead(2);
    }

    public PlanCell Applicant { get; }

    /// <summary>Where cooks hand dishes to the courier.</summary>
    public PlanCell Gate { get; }

    public PlanCell CourierStop => Gate.Ahead(3);

    /// <summary>Up the pavement, just out of the picture.</summary>
    public PlanCell CourierEntry { get; }

    public List<PlanCell> Exits { get; }

    /// <summary>The spots of those who wait for a board, a stove, a counter and a dish.</summary>
    public List<PlanCell>[] Queues { get; } = [[], [], [], []];

    public PlanCamera Camera { get; }

    public IEnumerable<PlanCell> WorkCells => Enumerable.Range(0, Queues.Length).SelectMany(GoalsOf);

    List<PlanCell> GoalsOf(int queue) =>
    [
        .. plan.Stations.Where(station => station.Kind == Math.Min(queue + 1, Station.Counter))
            .Select(station => queue < Station.Counter ? station.CookCell : station.WaiterCell),
    ];

    /// <summary>On the kitchen's side if possible, where a waiter faces the viewer and has the shortest walk.</summary>
    PlanCell BesideTable(PlanCell table) => table.Neighbours
        .Where(cell => plan[cell] == ',')
        .MinBy(cell => (taken.Contains(cell), cell.I));

    /// <summary>Deals the free cells out in turn, so that each queue gets some of the good ones.</summary>
    void FillQueues()
    {
        for (var round = 0; round < 4 + plan.Stations.Count / 4; round++)
        {
            for (var queue = 0; queue < Queues.Length; queue++) AddSpot(queue);
        }
    }

    void AddSpot(int queue)
    {
        var goals = GoalsOf(queue);
        var free = plan.Find(queue < Station.Counter ? "." : ",").Except(taken).Where(Camera.ShowsWhole);

        // Everyone moves up a spot whenever the first one leaves, so a spot had better lie near the one before.
        var before = Queues[queue].Count > 0 ? Queues[queue][^1..] : goals;
        float Cost(PlanCell cell) => (cell.DistanceTo(goals) + cell.DistanceTo(before)) / 2 + Crowding(cell);
        foreach (var spot in free.OrderBy(Cost).Take(1).ToList())
        {
            taken.Add(spot);
            Queues[queue].Add(spot);
        }
    }

    /// <summary>Someone idling right in front of a station hides its work, and a huddle hides its own faces.</summary>
    float Crowding(PlanCell cell) =>
        (plan.Stations.Any(station => station.Cell.Ahead(0) == cell) ? 3 : 0)
        + (IsBehindOrderButton(cell) ? 3 : 0)
        + cell.Neighbours.Count(next => plan[next] is 'g' or 'T' || taken.Contains(next)) * 0.7f
        + cell.Neighbours.Count(next => Queues.Any(queue => queue.Contains(next)))
        + (taken.Contains(cell.Ahead(0).Ahead(3)) || taken.Contains(cell.Ahead(2).Ahead(1)) ? 1 : 0);

    bool IsBehindOrderButton(PlanCell cell) => Gate.I - cell.I is >= 1 and <= 3 && Gate.J - cell.J <= 2;
}
