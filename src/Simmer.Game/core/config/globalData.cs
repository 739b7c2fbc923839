namespace Simmer.Game.xls;

/// <summary>One tunable constant; <see cref="Global"/> gives each its name.</summary>
public sealed class globalData : Table<globalData>
{
    public int value;
    public List<int> valuearr = [];
    public List<List<int>> valuearr2 = [];
}
