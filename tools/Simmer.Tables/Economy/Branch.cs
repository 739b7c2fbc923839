namespace Simmer.Tables;

/// <summary>
/// One restaurant's economy. The income factors are shared by all branches, so each branch prices its own stations to
/// make its kitchen, with its own walks and queues, earn what those factors promise.
/// </summary>
public sealed class Branch
{
    const int FittingPasses = 30;

    readonly Dictionary<int, double> stationPrices = [];
    readonly List<double> fairPrices;

    Branch(int id)
    {
        Id = id;
        Stages = [.. KitchenPlans.All.Where(plan => plan.Branch == id)];
        Steps = [.. DeskStep.Ladder(Stages, Cap)];
        Shifts = Steps.ConvertAll(step => new Shift(step));
        fairPrices = Steps.ConvertAll(FairStationPrice);
        PriceStations();
    }

    public static IReadOnlyList<Branch> All { get; } =
        [.. Enumerable.Range(1, Tuning.LevelCaps.Count).Select(id => new Branch(id))];

    public int Id { get; }

    public int Cap => Tuning.LevelCaps[Id - 1];

    public List<KitchenPlan> Stages { get; }

    public List<DeskStep> Steps { get; }

    /// <summary>How the kitchen works at each step.</summary>
    public List<Shift> Shifts { get; }

    public Amount Multiplier => Amount.Of(Id == 1 ? 1 : PreviousTopIncome * Tuning.BranchLeap / Income.At(1));

    double PreviousTopIncome => All[Id - 2].IncomeAt(All[Id - 2].Cap);

    public double IncomeAt(int level) => Income.At(level) * Multiplier.Value;

    public Amount Price(Variant variant) =>
        Amount.Of(Id == 1 ? 0 : PreviousTopIncome * Tuning.BranchPriceSeconds * variant.PriceFactor);

    public Amount StationPrice(int stationLevel) => Amount.Of(stationPrices[stationLevel]);

    /// <summary>The id of a station's or a worker's level row in this branch.</summary>
    public int RowId(int kind, int level) => (Id - 1) * 10000 + kind * 1000 + level;

    /// <summary>What the kitchen is estimated to earn at a step, over what the top bar shows.</summary>
    public double Truth(DeskStep step) =>
        step.Desks.Sum(desk => Shifts[step.Level - 1].ShareOf(desk.Station) * stationPrices[desk.Level])
        / (3 * fairPrices[step.Level - 1]);

    /// <summary>
    /// A station keeps its price until it is raised again, so each price is nudged, pass after pass, by the errors of
    /// the steps in which it is in force, the worst of them most.
    /// </summary>
    void PriceStations()
    {
        var inForce = (from step in Steps from level in step.StationLevels select (step, level))
            .ToLookup(entry => entry.level, entry => entry.step);
        var levels = inForce.Select(steps => steps.Key).Order().ToList();
        foreach (var level in levels) stationPrices[level] = fairPrices[level - 1];

        for (var pass = 0; pass < FittingPasses; pass++)
        {
            var errors = Steps.ConvertAll(step => Math.Log(Truth(step)));
            foreach (var level in levels.Skip(1))
            {
                var own = inForce[level].Select(step => errors[step.Level - 1]).ToList();
                stationPrices[level] /= Math.Exp((own.Min() + own.Max() + own.Average()) / 6);
            }

            KeepRising(levels);
        }
    }

    /// <summary>A price below the one before meets it halfway, so that the fit drifts neither way.</summary>
    void KeepRising(List<int> levels)
    {
        for (var i = levels.Count - 1; i > 1; i--)
        {
            var (before, after) = (stationPrices[levels[i - 1]], stationPrices[levels[i]]);
            if (after < before) stationPrices[levels[i - 1]] = stationPrices[levels[i]] = Math.Sqrt(before * after);
        }

        foreach (var (previous, level) in levels.Zip(levels.Skip(1)))
            stationPrices[level] = Math.Max(stationPrices[previous], stationPrices[level]);
    }

    /// <summary>The price that a dish's three stations must each have for the shown income to be exact.</summary>
    double FairStationPrice(DeskStep step)
    {
        var roster = Roster.At(step.Level);
        var shown = Income.DeskFactor(step.Level).Value * Income.StaffFactor(step.Level).Value;
        return shown / (Shifts[step.Level - 1].DishesPerSecond * roster.Worth) / 3;
    }
}
