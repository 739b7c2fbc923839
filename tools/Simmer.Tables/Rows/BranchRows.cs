using Simmer.Game.xls;

namespace Simmer.Tables;

/// <summary>The tables that have rows for each branch: the map, the desk steps, station and worker levels.</summary>
public static class BranchRows
{
    const int NameTexts = 11100, DescriptionTexts = 11200;

    /// <summary>The parts of a branch's ladder from which a raised station takes each of its five looks.</summary>
    static readonly double[] StationLooks = [0, 0.03, 0.2, 0.45, 0.72];

    /// <summary>The levels from which a worker wears each of the five outfits.</summary>
    static readonly int[] WorkerLooks = [1, 2, 4, 6, 8];

    public static IEnumerable<branchData> Branches(Variant variant) => Branch.All.Select(branch =>
    {
        var row = new branchData
        {
            id = branch.Id,
            putin = 1,
            name = NameTexts + branch.Id,
            des = DescriptionTexts + branch.Id,
            icon = branch.Stages[0].Theme,

            // Above this level prices would jump elevenfold; the curves are steep enough without that.
            exchangelv = branch.Cap,
            maxlv = ProgressRows.TopRestaurantLevel,
            maxButton = branch.Cap,
            scence = branch.Stages.ConvertAll(stage => stage.Id),
        };
        (row.unlock, row.unlockC) = branch.Price(variant);
        (row.foodvalue, row.foodvalueC) = branch.Multiplier;
        return row;
    });

    public static IEnumerable<branchmodulusData> Moduli() => Branch.All.Select(branch => new branchmodulusData
    {
        id = branch.Id,
        name = NameTexts + branch.Id,
        up = branch.Multiplier.Mantissa,
        upC = branch.Multiplier.Zeros,
        exchangelv = branch.Cap,
    });

    public static IEnumerable<updeskxyData> DeskSteps() =>
        from branch in Branch.All
        from step in branch.Steps
        let desks = step.Desks.Select(desk => new List<int> { desk.Station.X, desk.Station.Z, desk.Level }).ToList()
        select new updeskxyData
        {
            id = branch.Id * 1000 + step.Level,
            stage = step.Plan.Id,
            updateDesk = desks[step.Changed],
            allDesk = desks,
            updesk = step.Level,
        };

    /// <summary>Only the levels that a station of each kind really reaches get a row.</summary>
    public static IEnumerable<desklvData> StationLevels() =>
        from branch in Branch.All
        from desk in branch.Steps.SelectMany(step => step.Desks)
            .Select(desk => (desk.Station.Kind, desk.Level)).Distinct().Order()
        select new desklvData
        {
            id = branch.RowId(desk.Kind, desk.Level),
            deskType = desk.Kind,
            desklv = desk.Level,
            price = branch.StationPrice(desk.Level).Mantissa,
            unitP = branch.StationPrice(desk.Level).Zeros,
            res = StationLooks.Count(part => desk.Level >= part * branch.Cap),
            branch = branch.Id,
        };

    public static IEnumerable<manlvData> WorkerLevels() =>
        from branch in Branch.All
        let crew = Roster.At(branch.Cap)
        from kind in new[] { Roster.Cook, Roster.Waiter }
        from level in Enumerable.Range(1, Math.Max(crew.Cooks.Max(), crew.Waiters.Max()))
        let price = Amount.Of(Roster.PriceOf(kind, level))
        select new manlvData
        {
            id = branch.RowId(kind, level),
            type = kind,
            lv = level,
            price = price.Mantissa,
            unitP = price.Zeros,
            res = WorkerLooks.Count(first => level >= first),
            branch = branch.Id,
        };
}
