namespace Simmer.Game;

/// <summary>Draws among rows of [prize id, weight].</summary>
public sealed class WeightedDraw
{
    readonly List<int> runningSums = [];
    readonly int total;

    public WeightedDraw(IEnumerable<List<int>> rows)
    {
        foreach (var row in rows) runningSums.Add(total += row[1]);
    }

    /// <summary>The index of a row; the first when nothing has any weight.</summary>
    public int Next()
    {
        var roll = Rng.Range(0, total);
        return Math.Max(runningSums.FindIndex(sum => sum > roll), 0);
    }
}
