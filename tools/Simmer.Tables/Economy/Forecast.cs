/*
 * Prints a row per branch while a running total of seconds carries the opening time from one row
 * to the next. SecondsTo turns ladder levels into waiting time. The dish rate and the spread of
 * Truth come from each branch's rehearsed shifts.
 */
using System.Text;

namespace Simmer.Tables;

/// <summary>Estimates the pace of a player who buys the three ladders in turn and takes no reward.</summary>
public static class Forecast
{
    public static string Describe(Variant variant)
    {
        var text = new StringBuilder("branch  opens at  renovations after (min)  dishes/s at the cap  earned/shown\n");
        var opens = 0.0;
        foreach (var branch in Branch.All)
        {
            var renovations = branch.Stages.Skip(1)
                .Select(stage => SecondsTo(branch.Steps.First(step => step.Plan == stage).Level, variant) / 60);
            var rate = branch.Shifts[^1].DishesPerSecond;
            var truth = branch.Steps.ConvertAll(branch.Truth);
            text.Append($"{branch.Id,6}  {opens / 3600,6:0.0} h  ")
                .Append($"{string.Join(", ", renovations.Select(minutes => $"{minutes:0.0}")),23}  ")
                .AppendLine($"{rate,19:0.00}  {truth.Min():0.00} to {truth.Max():0.00}");
            // Added once the row is written, so the first branch opens at 0 h.
            opens += SecondsTo(branch.Cap, variant) + Tuning.BranchPriceSeconds * variant.PriceFactor;
        }

        return text.ToString();
    }

    /// <summary>
    /// Sums the levels left behind, so level 1 takes 0 seconds. The ladder factors add up to 3:
    /// level 2 takes 6 * 3 = 18 seconds at a price factor of 1.
    /// </summary>
    static double SecondsTo(int level, Variant variant) =>
        Enumerable.Range(1, level - 1).Sum(Tuning.WaitSeconds) * variant.PriceFactor
        * (Tuning.FoodPriceFactor + Tuning.DeskPriceFactor + Tuning.StaffPriceFactor);
}
