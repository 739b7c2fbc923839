namespace Simmer.Game;

/// <summary>A saved task together with its row; a change lands in the record that is saved.</summary>
public sealed class taskStateInfo(taskInfo data)
{
    public readonly taskInfo data = data;
    public readonly xls.taskData row = xls.taskData.getItem(data.id)!;

    public int id => data.id;

    /// <summary>The action counted, as a <see cref="TaskType"/>.</summary>
    public int types => row.task;

    /// <summary>The target count.</summary>
    public int complete => row.par;

    public MissionState state { get => (MissionState)data.state; set => data.state = (int)value; }
    public int process { get => data.process; set => data.process = value; }

    /// <summary>A task that asks for nothing is done from the start.</summary>
    public int Percent => complete > 0 ? (int)(process * 100L / complete) : 100;
}
