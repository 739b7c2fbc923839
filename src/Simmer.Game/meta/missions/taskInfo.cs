namespace Simmer.Game;

/// <summary>One task as the save keeps it.</summary>
public sealed class taskInfo(int id, int state, int process)
{
    /// <summary>The row of the task table.</summary>
    public int id = id;

    /// <summary>A mission state, as its number.</summary>
    public int state = state;

    /// <summary>The count so far.</summary>
    public int process = process;
}
