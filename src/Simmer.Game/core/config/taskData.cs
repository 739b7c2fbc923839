namespace Simmer.Game.xls;

/// <summary>One task.</summary>
public sealed class taskData : Table<taskData>
{
    /// <summary>1 daily, 2 main.</summary>
    public int type;

    /// <summary>The action counted, as a TaskType.</summary>
    public int task;

    /// <summary>The target count.</summary>
    public int par;
    public int unlock;

    /// <summary>[seconds of income, activity points].</summary>
    public List<int> reward = [];
    public int des;
}
