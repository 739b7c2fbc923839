namespace Simmer.Game.xls;

/// <summary>One inspiration level, with its prize wheel.</summary>
public sealed class inspirationData : Table<inspirationData>
{
    /// <summary>The total experience below which this level holds.</summary>
    public int exp;

    /// <summary>[lowest, highest) milliseconds before the next bulb.</summary>
    public List<int> refresh = [];

    /// <summary>The same once the day's video limit is reached.</summary>
    public List<int> refresh2 = [];

    /// <summary>Points that fill the bar.</summary>
    public int need;

    /// <summary>Most bulbs in the scene at once.</summary>
    public int max;

    /// <summary>The wheel's slots as [prize id, weight].</summary>
    public List<List<int>> rewards = [];

    /// <summary>The wheel's slots in cash mode.</summary>
    public List<List<int>> rewardstixian = [];
}
