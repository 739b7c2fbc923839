namespace Simmer.Game;

/// <summary>Orders tasks: what can be claimed, then what is nearest to done, and last what is claimed.</summary>
public sealed class TaskStateInfoCompare : Comparer<taskStateInfo>
{
    public override int Compare(taskStateInfo? x, taskStateInfo? y) => Rank(x!).CompareTo(Rank(y!));

    static (bool, int, int, int) Rank(taskStateInfo task) =>
        (task.state == MissionState.ALREADYGET, -(int)task.state, -task.Percent, task.id);
}
