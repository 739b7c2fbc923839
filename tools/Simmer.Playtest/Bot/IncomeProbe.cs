namespace Simmer.Playtest;

/// <summary>Tests the top bar's figure: rebuilds a kitchen that the bot passed through and leaves it alone.</summary>
static class IncomeProbe
{
    const int SecondsToGetBusy = 20, Seconds = 300;

    /// <summary>The places to test: close together while one purchase changes much, further apart later.</summary>
    public static IEnumerable<Standing> Sample(List<Standing> way) =>
        way.DistinctBy(at => (at.Branch, (int)(1.2 * Math.Sqrt(at.Desk + at.Staff - 2)))).Append(way[^1]).Distinct();

    /// <summary>What the kitchen earns in five untouched minutes, over what its figure promises.</summary>
    public static double Ratio(Standing at, string variant, int seed)
    {
        using var game = Play.Start(new() { Save = at.Save, Variant = variant, Seed = seed });
        var main = game.Find<Game.Main>();
        main.CancelCall(main.GetBranchIdleMoney);
        game.Wait(SecondsToGetBusy);

        var before = game.Gold;
        game.Wait(Seconds);
        return (double)(game.Gold - before) / Seconds / (double)Gongshi.goldEverySec();
    }
}
