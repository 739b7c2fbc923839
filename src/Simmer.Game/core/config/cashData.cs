namespace Simmer.Game.xls;

/// <summary>One cash-out tier.</summary>
public sealed class cashData : Table<cashData>
{
    /// <summary>The money amount.</summary>
    public float grade;

    /// <summary>The number on the tile's second line.</summary>
    public int price;
    public int label;
    public string exchangenum = "";
}
