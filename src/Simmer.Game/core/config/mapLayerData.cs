namespace Simmer.Game.xls;

/// <summary>One layer of a tile map.</summary>
public sealed class mapLayerData
{
    /// <summary>The cell values, row by row.</summary>
    public List<int> data = [];
    public int height;
    public int width;
    public string name = "";
}
