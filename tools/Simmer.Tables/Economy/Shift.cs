namespace Simmer.Tables;

/// <summary>
/// Half an hour's work in an untouched kitchen, rehearsed in outline: workers take the nearest free station and
/// queue when there is none, as in the game. It tells how fast the kitchen sells, and which stations do the work.
/// </summary>
public sealed class Shift
{
    const double Seconds = 1800;

    /// <summary>Seconds that a worker's steps add to a dish's own cutting and cooking times.</summary>
    const double Turn = 0.1, AfterCutting = 0.5, AroundCooking = 1.4;

    /// <summary>What a worker can look for: from 0 a free board, stove or counter, or a counter with a dish.</summary>
    const int Board = 0, Counter = 2, Dish = 3;

    readonly PriorityQueue<Action, (double Time, int Order)> agenda = new();
    readonly List<Station>[] free;
    readonly Queue<(PlanCell From, double Since)>[] queues = [[], [], [], []];
    readonly Dictionary<Station, int> uses = [];
    readonly PlanSpots spots;
    readonly Walks walks;
    readonly double[] workSeconds;
    double now;
    int events, sold;

    public Shift(DeskStep kitchen)
    {
        (spots, walks) = (kitchen.Plan.Spots, Walks.In(kitchen));
        var stations = kitchen.Desks.ToLookup(desk => desk.Station.Kind, desk => desk.Station);
        free = [[.. stations[Station.Board]], [.. stations[Station.Stove]], [.. stations[Station.Counter]], []];
        var menu = Dishes.Menu(kitchen.Level).ToList();
        workSeconds =
        [
            menu.Average(dish => dish.timeqie) / 1000 + AfterCutting,
            menu.Average(dish => dish.timeshao) / 1000 + AroundCooking, 0, 0,
        ];

        var crew = Roster.At(kitchen.Level);
        crew.Cooks.ForEach(_ => Seek(Board, spots.Queues[Board][0]));
        crew.Waiters.ForEach(_ => Seek(Dish, spots.Queues[Dish][0]));
        while (now < Seconds && agenda.TryDequeue(out var happen, out var due))
        {
            now = due.Time;
            happen();
        }
    }

    public double DishesPerSecond => sold / Seconds;

    /// <summary>The dishes that passed a station, as a share of all.</summary>
    public double ShareOf(Station station) => (double)uses.GetValueOrDefault(station) / sold;

    void Seek(int need, PlanCell from)
    {
        if (free[need].MinBy(station => station.Cell.DistanceTo([from])) is not { } nearest)
        {
            queues[need].Enqueue((from, now));
            return;
        }

        free[need].Remove(nearest);
        Work(need, nearest, Walk(need, from, Stand(need, nearest)));
    }

    void Offer(int need, Station station)
    {
        if (!queues[need].TryDequeue(out var first))
        {
            free[need].Add(station);
            return;
        }

        // The first in the queue may still be on the way to it.
        var (spot, stand) = (spots.Queues[need][0], Stand(need, station));
        var arrived = Math.Min(1, (now - first.Since) / Walk(need, first.From, spot));
        Work(need, station, double.Lerp(Walk(need, first.From, stand), Walk(need, spot, stand), arrived));
    }

    void Work(int need, Station station, double walk) => After(walk + workSeconds[need], () =>
    {
        if (need == Dish)
        {
            Serve(station);
            return;
        }

        uses[station] = uses.GetValueOrDefault(station) + 1;
        Offer(need == Counter ? Dish : need, station);
        Seek(need == Counter ? Board : need + 1, station.CookCell);
    });

    void Serve(Station counter)
    {
        var table = spots.Exits[sold++ % spots.Exits.Count];
        Offer(Counter, counter);
        After(Walk(Dish, counter.WaiterCell, table), () => Seek(Dish, table));
    }

    static PlanCell Stand(int need, Station station) => need == Dish ? station.WaiterCell : station.CookCell;

    double Walk(int need, PlanCell from, PlanCell to) =>
        Turn + walks.Between(from, to) * Tuning.Detour / (need == Dish ? Tuning.WaiterSpeed : Tuning.CookSpeed);

    void After(double seconds, Action happen) => agenda.Enqueue(happen, (now + seconds, events++));
}
