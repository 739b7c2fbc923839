namespace Simmer.Tables;

/// <summary>
/// One restaurant's economy. The income factors are shared by all branches, so each branch prices its own stations to
/// make its kitchen, with its own walks and queues, earn what those factors promise.
/// </summary>
public sealed class Branch
{
    readonly Dictionary<int, Amount> stationPrices = [];

    Branch(int id)
    {
        Id = id;
        Stages = [.. KitchenPlans.All.Where(plan => plan.Branch == id)];
        Steps = [.. DeskStep.Ladder(Stages, Cap)];
        PriceStations();
    }

    public static IReadOnlyList<Branch> All { get; } =
        [.. Enumerable.Range(1, Tuning.LevelCaps.Count).Select(id => new Branch(id))];

    public int Id { get; }

    public int Cap => Tuning.LevelCaps[Id - 1];

    public List<KitchenPlan> Stages { get; }

    public List<DeskStep> Steps { get; }

    public Amount Multiplier => Amount.Of(Id == 1 ? 1 : PreviousTopIncome * Tuning.BranchLeap / Income.At(1));

    double PreviousTopIncome => All[Id - 2].IncomeAt(All[Id - 2].Cap);

    public double IncomeAt(int level) => Income.At(level) * Multiplier.Value;

    public Amount Price(Variant variant) =>
        Amount.Of(Id == 1 ? 0 : PreviousTopIncome * Tuning.BranchPriceSeconds * variant.PriceFactor);

    public Amount StationPrice(int stationLevel) => stationPrices[stationLevel];

    /// <summary>The id of a station's or a worker's level row in this branch.</summary>
    public int RowId(int kind, int level) => (Id - 1) * 10000 + kind * 1000 + level;

    /// <summary>What the kitchen is estimated to earn at a step, over what the top bar shows.</summary>
    public double Truth(DeskStep step) =>
        step.Desks.GroupBy(desk => desk.Station.Kind, desk => StationPrice(desk.Level).Value)
            .Sum(prices => prices.Average()) / (3 * FairStationPrice(step));

    /// <summary>A station keeps its price until it is raised again, so it gets the mean over that time.</summary>
    void PriceStations()
    {
        var fair = Steps.ConvertAll(FairStationPrice);
        var price = fair[0];
        stationPrices[1] = Amount.Of(price);
        foreach (var level in Steps.Select(step => step.StationLevels[step.Changed]).Where(level => level > 1))
        {
            var inForce = Steps.Where(step => step.StationLevels.Contains(level));
            price = Math.Max(price, inForce.Average(step => fair[step.Level - 1]));
            stationPrices[level] = Amount.Of(price);
        }
    }

    /// <summary>The price that a dish's three stations must each have for the shown income to be exact.</summary>
    static double FairStationPrice(DeskStep step)
    {
        var roster = Roster.At(step.Level);
        var shown = Income.DeskFactor(step.Level).Value * Income.StaffFactor(step.Level).Value;
        return shown / (Throughput.Of(step, roster, step.Level) * roster.Worth) / 3;
    }
}
