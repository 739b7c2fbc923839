namespace Simmer.Game.xls;

/// <summary>One level of the dish ladder.</summary>
public sealed class upfoodData : Table<upfoodData>
{
    /// <summary>Price of the next level, with <see cref="unitC"/> zeros.</summary>
    public float cost;
    public int unitC;

    /// <summary>The ladder's share of a dish's value, with <see cref="unitP"/> zeros.</summary>
    public float price;
    public int unitP;

    /// <summary>The newest dish at this level.</summary>
    public int unlock;

    /// <summary>Gold for collecting the new dish, with <see cref="buttonP"/> zeros.</summary>
    public float button;
    public int buttonP;

    /// <summary>The dishes' factor of the income per second, with <see cref="unitS"/> zeros.</summary>
    public float sec;
    public int unitS;
}
