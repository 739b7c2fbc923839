using Simmer.Game.xls;

namespace Simmer.Tables;

/// <summary>Every kitchen of the game, read from Kitchens/Plans: a file to a branch, a paragraph to a stage.</summary>
public static class KitchenPlans
{
    public static IReadOnlyList<string> Themes { get; } = ["street", "beach", "garden", "plaza", "alpine", "harbor"];

    public static IReadOnlyList<KitchenPlan> All { get; } = [.. Themes.SelectMany(ReadBranch)];

    /// <summary>Adds the tile maps, and the kitchen and item tables of each variant.</summary>
    public static void AddTo(Output output, IEnumerable<string> variants)
    {
        var rows = new List<kitchenData>();
        foreach (var plan in All)
        {
            var spots = plan.Spots;
            PlanProof.Check(plan, spots);
            output.Record($"json/map/{plan.Id}", PlanMap.Compile(plan, spots));
            rows.Add(KitchenRow.Of(plan, spots));
        }

        foreach (var variant in variants)
        {
            output.Table(variant, rows);
            output.Table(variant, ItemRows.All());
        }
    }

    static IEnumerable<KitchenPlan> ReadBranch(string theme, int index) =>
        File.ReadAllText(Path.Combine(Repository.Sources, "Kitchens", "Plans", $"{theme}.txt"))
            .ReplaceLineEndings("\n")
            .Split("\n\n")
            .Select((drawing, stage) => new KitchenPlan(index + 1, stage + 1, drawing));
}
