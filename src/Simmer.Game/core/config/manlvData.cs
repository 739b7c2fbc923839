namespace Simmer.Game.xls;

/// <summary>One worker level; the id is (branch - 1) * 10000 + kind * 1000 + level, cooks being kind 1.</summary>
public sealed class manlvData : Table<manlvData>
{
    public int type;
    public int lv;

    /// <summary>The worker's share of a dish's value, with <see cref="unitP"/> zeros.</summary>
    public float price;
    public int unitP;

    /// <summary>Body model number.</summary>
    public int res;
    public int branch;
}
