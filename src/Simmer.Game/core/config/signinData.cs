namespace Simmer.Game.xls;

/// <summary>One day of a sign-in cycle, searched by its cycle.</summary>
public sealed class signinData : SearchTable<signinData>
{
    /// <summary>The cycle.</summary>
    public int type;

    /// <summary>The day's place in its cycle.</summary>
    public int sort;

    /// <summary>[kind, amount] pairs: 1 seconds of income, 2 diamonds, 10 a special staff's id.</summary>
    public List<List<int>> reward = [];

    protected override int SearchKey => type;
}
