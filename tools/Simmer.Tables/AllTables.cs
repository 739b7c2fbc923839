/*
 * Fills one Output with the tables of all variants. The kitchen plans come first, in a single call
 * that takes every variant's name; then each variant gets its priced tables and its common ones. A
 * new table belongs in AddPriced if its rows depend on the variant, otherwise in AddCommon.
 */
namespace Simmer.Tables;

/// <summary>Builds every table of every variant.</summary>
public static class AllTables
{
    public static Output Build()
    {
        var output = new Output();
        KitchenPlans.AddTo(output, Variant.All.Select(variant => variant.Name));
        foreach (var variant in Variant.All)
        {
            AddPriced(output, variant);
            AddCommon(output, variant.Name);
        }

        return output;
    }

    /// <summary>
    /// These rows are computed from the whole variant, so they can differ from one variant to the
    /// next.
    /// </summary>
    static void AddPriced(Output output, Variant variant)
    {
        output.Table(variant.Name, LadderRows.Food(variant));
        output.Table(variant.Name, LadderRows.Desks(variant));
        output.Table(variant.Name, LadderRows.Staff(variant));
        output.Table(variant.Name, BranchRows.Branches(variant));
        output.Table(variant.Name, GlobalRows.All(variant));
    }

    /// <summary>
    /// Takes only the name, which says where a table is filed. The row sources are not told the
    /// variant, so a change to one of them reaches every variant.
    /// </summary>
    static void AddCommon(Output output, string variant)
    {
        output.Table(variant, TextTable.Rows());
        output.Table(variant, Dishes.Rows);
        output.Table(variant, BranchRows.Moduli());
        output.Table(variant, BranchRows.DeskSteps());
        output.Table(variant, BranchRows.StationLevels());
        output.Table(variant, BranchRows.WorkerLevels());
        output.Table(variant, ProgressRows.RestaurantLevels());
        output.Table(variant, ProgressRows.StarLevels());
        output.Table(variant, ProgressRows.Inspiration());
        output.Table(variant, Prizes.Rows());
        output.Table(variant, SpecialStaff.Rows());
        output.Table(variant, DailyRows.Tasks());
        output.Table(variant, DailyRows.SignIn());
        output.Table(variant, ServiceRows.CashTiers());
        output.Table(variant, ServiceRows.Screens());
        output.Table(variant, ServiceRows.AdRotation());
        output.Table(variant, ServiceRows.HostNetworks());
    }
}
