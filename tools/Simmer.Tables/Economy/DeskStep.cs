namespace Simmer.Tables;

/// <summary>A kitchen at one level of its desk ladder.</summary>
/// <param name="StationLevels">For each station built, the ladder level that last raised it; 1 when new.</param>
/// <param name="Changed">The index of the station that this step built or raised.</param>
public sealed record DeskStep(int Level, KitchenPlan Plan, List<int> StationLevels, int Changed)
{
    public IEnumerable<(Station Station, int Level)> Desks => Plan.Stations.Zip(StationLevels);

    /// <summary>
    /// Each step builds a station when one is due, and else raises the one that has waited longest. The kitchen is
    /// renovated when the next station no longer fits.
    /// </summary>
    public static IEnumerable<DeskStep> Ladder(List<KitchenPlan> stages, int cap)
    {
        List<int> levels = [1, 1, 1];
        yield return new DeskStep(1, stages[0], [.. levels], 0);
        for (var level = 2; level <= cap; level++)
        {
            var total = stages[^1].Stations.Count;
            var builds = levels.Count < total && level >= BuildLevel(levels.Count + 1, total, cap);
            var changed = builds ? levels.Count : levels.IndexOf(levels.Min());
            if (builds) levels.Add(1);
            else levels[changed] = level;

            var stage = stages.First(plan => plan.Stations.Count >= levels.Count);
            yield return new DeskStep(level, stage, [.. levels], changed);
        }
    }

    /// <summary>The fourth station is the tutorial's purchase; the last comes a few levels before the cap.</summary>
    static int BuildLevel(int station, int total, int cap) =>
        2 + (int)((cap - 10) * Math.Pow((station - 4.0) / (total - 4), 1.25));
}
