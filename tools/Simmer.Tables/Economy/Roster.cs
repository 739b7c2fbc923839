namespace Simmer.Tables;

/// <summary>The levels of the cooks and waiters at one step of the staff ladder, which all branches share.</summary>
/// <param name="Change">What the step did: [kind, the worker's new level].</param>
public sealed record Roster(List<int> Cooks, List<int> Waiters, List<int> Change)
{
    public const int Cook = 1, Waiter = 2;

    static readonly List<Roster> Ladder = [.. Climb()];

    /// <summary>The mean share of a dish's value that its cook and its waiter bring together.</summary>
    public double Worth =>
        Cooks.Average(level => PriceOf(Cook, level)) + Waiters.Average(level => PriceOf(Waiter, level));

    public static Roster At(int level) => Ladder[level - 1];

    public static double PriceOf(int kind, int workerLevel) =>
        Amount.Of(100 * Math.Pow(kind == Cook ? Tuning.CookGrowth : Tuning.WaiterGrowth, workerLevel - 1)).Value;

    /// <summary>Each step hires when a hire is due, and else promotes whoever has waited longest.</summary>
    static IEnumerable<Roster> Climb()
    {
        var turns = new Queue<(int Kind, int Level)>([(Cook, 1), (Waiter, 1)]);
        yield return Of(turns, []);
        for (var level = 2; level <= Tuning.TopLevel; level++)
        {
            var next = turns.Count + 1;
            var hire = next % Tuning.WorkersPerWaiter == 2 ? Waiter : Cook;
            var (kind, was) = level >= HireLevel(next) ? (hire, 0) : turns.Dequeue();
            turns.Enqueue((kind, was + 1));
            yield return Of(turns, [kind, was + 1]);
        }
    }

    /// <summary>The third worker is the tutorial's purchase; the gaps between hires widen from there.</summary>
    static double HireLevel(int worker) =>
        2 + (Tuning.TopLevel - 6) * Math.Pow((worker - 3.0) / (Tuning.WorkersAtTop - 3), 1.17);

    static Roster Of(Queue<(int Kind, int Level)> workers, List<int> change)
    {
        List<int> Levels(int kind) =>
            [.. workers.Where(worker => worker.Kind == kind).Select(worker => worker.Level).OrderDescending()];

        return new Roster(Levels(Cook), Levels(Waiter), change);
    }
}
