namespace Simmer.Tables;

/// <summary>The three factors of the income that the top bar shows, and the prices that follow from them.</summary>
public static class Income
{
    /// <summary>The game divides both the product of the factors and a dish's value by this.</summary>
    public const double Scale = 1e6;

    const double OpeningDeskFactor = 100, OpeningStaffFactor = 100;
    const double OpeningFoodFactor = Tuning.OpeningIncome * Scale / OpeningDeskFactor / OpeningStaffFactor;

    static readonly double[] StaffFactors = SmoothStaffFactors();

    /// <summary>The dish ladder's share of a dish's value.</summary>
    public static Amount FoodPrice(int level) => Amount.Of(OpeningFoodFactor * Tuning.FoodGrowth(level));

    public static Amount FoodFactor(int level) =>
        Amount.Of(FoodPrice(level).Value * Dishes.Menu(level).Average(dish => dish.price));

    public static Amount DeskFactor(int level) => Amount.Of(OpeningDeskFactor * Tuning.DeskGrowth(level));

    public static Amount StaffFactor(int level) => Amount.Of(StaffFactors[level - 1]);

    /// <summary>The income per second with all three ladders at one level, before the branch's multiplier.</summary>
    public static double At(int level) =>
        FoodFactor(level).Value * DeskFactor(level).Value * StaffFactor(level).Value / Scale;

    public static Amount Cost(int level, double ladderFactor, Variant variant) =>
        Amount.Of(At(level) * Tuning.WaitSeconds(level) * ladderFactor * variant.PriceFactor);

    /// <summary>
    /// A new waiter sells no more dishes, and lowers the waiters' mean worth until promotions lift it again; averaging
    /// that over the neighbouring levels lets every purchase show a gain.
    /// </summary>
    static double[] SmoothStaffFactors()
    {
        var factors = new double[Tuning.TopLevel];
        factors[0] = OpeningStaffFactor;
        for (var level = 2; level <= Tuning.TopLevel; level++)
        {
            var reach = Math.Min(3, Math.Min(level / 3, Tuning.TopLevel - level));
            var waiters = Enumerable.Range(level - reach, 2 * reach + 1).Average(near => Roster.At(near).WaiterWorth);
            var output = CrewOutput(level, waiters) / CrewOutput(1, Roster.At(1).WaiterWorth);
            factors[level - 1] = Math.Max(OpeningStaffFactor * output, factors[level - 2] * 1.011);
        }

        return factors;
    }

    /// <summary>More cooks sell more only as far as the stations keep up, hence less than in proportion.</summary>
    static double CrewOutput(int level, double waiterWorth) =>
        (Roster.At(level).CookWorth + waiterWorth) * Math.Pow(Roster.At(level).Cooks.Count, 0.85);
}
