namespace Simmer.Tables;

/// <summary>Refuses a plan in which someone could be sent to a cell that they cannot reach.</summary>
public static class PlanProof
{
    public static void Check(KitchenPlan plan, PlanSpots spots)
    {
        if (spots.Queues.Any(queue => queue.Count == 0)) throw plan.Fault("a queue has no spot");
        if (spots.Exits.Count == 0) throw plan.Fault("waiters have no table to serve");
        if (spots.Exits.Intersect(spots.WorkCells).Any()) throw plan.Fault("a dish would be served without a step");

        var reached = ReachedFrom(spots.Gate, plan);
        PlanCell[] needed = [spots.Applicant, .. spots.WorkCells, .. spots.Exits, .. spots.Queues.SelectMany(q => q)];
        foreach (var cell in needed.Where(cell => !reached.Contains(cell)))
        {
            throw plan.Fault($"row {cell.I - KitchenPlan.Corner.I}, column {cell.J - KitchenPlan.Corner.J} is cut off");
        }

        if (plan[spots.CourierStop] != ' ') throw plan.Fault("the gate does not lead outside");
        if (spots.CourierEntry.I < 0) throw plan.Fault("the courier would enter from beyond the map");
    }

    /// <summary>Steps only along rows and columns, so the result holds whether or not walkers cut corners.</summary>
    public static HashSet<PlanCell> ReachedFrom(PlanCell start, KitchenPlan plan)
    {
        HashSet<PlanCell> reached = [start];
        var frontier = new Queue<PlanCell>(reached);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var next in cell.Neighbours.Where(next => plan[next] != ' ' && plan.IsOpen(next)))
            {
                if (reached.Add(next)) frontier.Enqueue(next);
            }
        }

        return reached;
    }
}
