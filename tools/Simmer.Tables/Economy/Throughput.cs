namespace Simmer.Tables;

/// <summary>Estimates how many dishes a second an untouched kitchen sells.</summary>
public static class Throughput
{
    /// <summary>Seconds that a worker's steps add to a dish's own cutting and cooking times.</summary>
    const double Turn = 0.1, AfterCutting = 0.5, AroundCooking = 1.4;

    /// <summary>The higher, the less a resource slows the kitchen before it is the bottleneck.</summary>
    const double Sharpness = 6;

    public static double Of(DeskStep kitchen, Roster roster, int foodLevel)
    {
        var stations = kitchen.Desks.Select(desk => desk.Station).ToLookup(station => station.Kind);
        List<PlanCell> Stands(int kind) => [.. stations[kind].Select(station => station.CookCell)];
        var (boards, stoves, counters) = (Stands(Station.Board), Stands(Station.Stove), Stands(Station.Counter));
        var pickUps = stations[Station.Counter].Select(station => station.WaiterCell).ToList();
        var menu = Dishes.Menu(foodLevel).ToList();

        // A station is taken from the moment a worker sets out for it.
        var board = Walk(counters, boards, Tuning.CookSpeed) + menu.Average(dish => dish.timeqie) / 1000 + AfterCutting;
        var stove = Walk(boards, stoves, Tuning.CookSpeed) + menu.Average(dish => dish.timeshao) / 1000 + AroundCooking;
        var putDown = Walk(stoves, counters, Tuning.CookSpeed);
        var serve = Walk(pickUps, [.. kitchen.Plan.Find("T")], Tuning.WaiterSpeed);

        return Slowest(
            roster.Cooks.Count / (board + stove + putDown),
            roster.Waiters.Count / (2 * serve),
            boards.Count / board,
            stoves.Count / stove,
            counters.Count / (putDown + serve / 2));
    }

    static double Walk(List<PlanCell> from, List<PlanCell> to, double speed) =>
        from.Average(cell => cell.DistanceTo(to)) * Tuning.Detour / speed + Turn;

    /// <summary>A soft minimum: queues form a little before any one limit is reached.</summary>
    static double Slowest(params double[] rates) =>
        Math.Pow(rates.Sum(rate => Math.Pow(rate, -Sharpness)), -1 / Sharpness);
}
