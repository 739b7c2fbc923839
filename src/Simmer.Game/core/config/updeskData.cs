namespace Simmer.Game.xls;

/// <summary>One level of the desk ladder.</summary>
public sealed class updeskData : Table<updeskData>
{
    /// <summary>Price of the next level, with <see cref="unitC"/> zeros.</summary>
    public float cost;
    public int unitC;

    /// <summary>The desks' factor of the income per second, with <see cref="unitS"/> zeros.</summary>
    public float sec;
    public int unitS;
}
