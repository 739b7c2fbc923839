namespace Simmer.Game.xls;

/// <summary>One level of the staff ladder.</summary>
public sealed class upmanData : Table<upmanData>
{
    /// <summary>Price of the next level, with <see cref="unitC"/> zeros.</summary>
    public float cost;
    public int unitC;

    /// <summary>[kind, n]: this step brings one cook (kind 1) or waiter to level n, hiring when n is 1.</summary>
    public List<int> upman = [];

    /// <summary>The cooks present, as [level, count] groups.</summary>
    public List<List<int>> allcooker = [];

    /// <summary>The waiters present, as [level, count] groups.</summary>
    public List<List<int>> waiter = [];

    /// <summary>Cooks that the temporary-cook buff brings.</summary>
    public int people;

    /// <summary>The staff's factor of the income per second, with <see cref="unitS"/> zeros.</summary>
    public float sec;
    public int unitS;
}
