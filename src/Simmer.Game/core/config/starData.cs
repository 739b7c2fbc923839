namespace Simmer.Game.xls;

/// <summary>One kitchen star level.</summary>
public sealed class starData : Table<starData>
{
    /// <summary>Total star experience that reaches this level.</summary>
    public int praiseNum;

    /// <summary>Percent added to incomes and dish values.</summary>
    public int increase;
}
