namespace Simmer.Tables;

/// <summary>The knobs of the economy. Every price and income is derived from these.</summary>
public static class Tuning
{
    /// <summary>The last level of the three ladders, by branch.</summary>
    public static IReadOnlyList<int> LevelCaps { get; } = [100, 110, 120, 140, 165, 200];

    public static int TopLevel => LevelCaps[^1];

    // Pace

    /// <summary>
    /// The corners of <see cref="WaitSeconds"/>. A new player reaches level 40 in about ten minutes, and should
    /// hardly wait until then.
    /// </summary>
    static readonly (int Level, double Seconds)[] Waits =
        [(1, 6), (10, 11), (20, 14), (45, 18), (58, 80), (75, 145), (100, 185), (200, 210)];

    /// <summary>Seconds of income that one upgrade costs while all three ladders stand at this level.</summary>
    public static double WaitSeconds(int level)
    {
        var next = Array.FindIndex(Waits, 1, point => point.Level >= level);
        var (from, to) = (Waits[next - 1], Waits[next]);
        return double.Lerp(from.Seconds, to.Seconds, (double)(level - from.Level) / (to.Level - from.Level));
    }

    /// <summary>Slightly uneven prices keep the three buttons from lighting up together.</summary>
    public const double FoodPriceFactor = 1.15, DeskPriceFactor = 1, StaffPriceFactor = 0.85;

    /// <summary>Seconds of a finished branch's income that the next branch costs.</summary>
    public const double BranchPriceSeconds = 720;

    /// <summary>How many times the income of the finished branch the next one opens with.</summary>
    public const double BranchLeap = 2;

    /// <summary>How much dearer each variant is than the one before.</summary>
    public const double VariantStep = 1.16;

    /// <summary>What upgrades cost while the discount buff runs.</summary>
    public const int DiscountPercent = 50;

    // Growth

    public const double OpeningIncome = 10;

    /// <summary>What the dish ladder multiplies the income by, on top of the dishes that it unlocks.</summary>
    public static double FoodGrowth(int level) => (1 + (level - 1) / 7.0) * Math.Pow(1.045, level - 1);

    public static double DeskGrowth(int level) => (1 + (level - 1) / 14.0) * Math.Pow(1.03, level - 1);

    /// <summary>
    /// What one more level multiplies a worker's share of a dish by. Waiters are so few that a steeper growth would
    /// make the takings leap with each promotion and slump with each hire.
    /// </summary>
    public const double CookGrowth = 1.55, WaiterGrowth = 1.15;

    public const int WorkersAtTop = 40;

    /// <summary>Serving a dish takes a quarter of the time that making it does; more waiters would only idle.</summary>
    public const int WorkersPerWaiter = 5;

    // Throughput

    /// <summary>Walking speeds, in cells a second.</summary>
    public const double CookSpeed = 2.4, WaiterSpeed = 2.8;

    /// <summary>A real walk over the shortest way by cells; raise it when kitchens earn less than they show.</summary>
    public const double Detour = 0.95;
}
