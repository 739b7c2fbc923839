namespace Simmer.Game;

/// <summary>Draws among rows of [anything, weight].</summary>
public sealed class WeightedDraw
{
    /// <summary>The running sums of the weights.</summary>
    readonly List<int> allQuanZhong = [];
    readonly int total_qz;

    public WeightedDraw(IEnumerable<List<int>> rows)
    {
        foreach (var row in rows) allQuanZhong.Add(total_qz += row[1]);
    }

    /// <summary>The index of a row; the first when nothing has any weight.</summary>
    public int Next()
    {
        var roll = Rng.Range(0, total_qz);
        return Math.Max(allQuanZhong.FindIndex(sum => sum > roll), 0);
    }
}
