namespace Simmer.Game.xls;

/// <summary>One level of a work station; the id is (branch - 1) * 10000 + kind * 1000 + level.</summary>
public sealed class desklvData : Table<desklvData>
{
    public int deskType;
    public int desklv;

    /// <summary>The station's share of a dish's value, with <see cref="unitP"/> zeros.</summary>
    public float price;
    public int unitP;

    /// <summary>Model number.</summary>
    public int res;
    public int branch;
}
