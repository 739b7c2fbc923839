namespace Simmer.Tables;

/// <summary>The three factors of the income that the top bar shows, and the prices that follow from them.</summary>
public static class Income
{
    /// <summary>The game divides both the product of the factors and a dish's value by this.</summary>
    public const double Scale = 1e6;

    const double OpeningDeskFactor = 100, OpeningStaffFactor = 100;
    const double OpeningFoodFactor = Tuning.OpeningIncome * Scale / OpeningDeskFactor / OpeningStaffFactor;

    static readonly double[] StaffFactors = RisingStaffFactors();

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

    /// <summary>A hire can lower the crew's mean worth for a while, and yet every level shows a gain.</summary>
    static double[] RisingStaffFactors()
    {
        var factors = new double[Tuning.TopLevel];
        factors[0] = OpeningStaffFactor;
        for (var level = 2; level <= Tuning.TopLevel; level++)
        {
            var earned = OpeningStaffFactor * CrewOutput(level) / CrewOutput(1);
            factors[level - 1] = Math.Max(earned, factors[level - 2] * 1.011);
        }

        return factors;
    }

    /// <summary>More cooks sell more only as far as the stations keep up, hence less than in proportion.</summary>
    static double CrewOutput(int level) => Roster.At(level).Worth * Math.Pow(Roster.At(level).Cooks.Count, 0.85);
}
