namespace Simmer.Game;

// Counting, claiming, and moving on along a chain.
public sealed partial class MissionManager
{
    public void UpdateTaskProcess(int id, int addNum)
    {
        if (unComplete.GetValue(id) is { } task) UpdateChangeTaskProcess(id, task.process + addNum);
        SaveTasks();
    }

    /// <summary>Sets an unfinished task's count, without saving it.</summary>
    public void UpdateChangeTaskProcess(int id, int changeV)
    {
        if (unComplete.GetValue(id) is not { } task) return;
        task.process = changeV;
        if (task.process < task.complete)
        {
            Eee.send(UIEvent.ON_TASK_PRO_CHANGE, new[] { id, task.process });
            return;
        }

        Complete(task);
        Eee.send(UIEvent.task_complete_unget);
    }

    public List<int> ReceiveTaskRewardsById(int taskId) => ReceiveTaskRewardsBytask(xls.taskData.getItem(taskId)!);

    /// <summary>Pays a finished task, once; gives its seconds of income and its activity points.</summary>
    public List<int> ReceiveTaskRewardsBytask(xls.taskData row)
    {
        if (!unGet.Remove(row.id, out var task)) return row.reward;
        task.state = MissionState.ALREADYGET;
        alreadyGet[task.id] = task;

        GameManager.AddGameItems(GameItem.Gold, row.reward[0]);
        GameManager.AddDayActive(row.reward[1]);
        Eee.send(UIEvent.task_complete_unget);
        return row.reward;
    }

    /// <summary>Opens the task that follows a claimed one, if its chain goes on, and saves the list.</summary>
    public taskStateInfo? GetNewDailyTaskByTaskId(taskStateInfo claimed)
    {
        var next = GetCurTaskNextTask(claimed.row);
        if (next is not null)
        {
            dailyTask?.Add(next.data);
            RegTask(next);
        }

        SaveTasks();
        return next;
    }

    public taskStateInfo? GetCurTaskNextTask(xls.taskData row) =>
        dailyTasksDic.GetValueOrDefault(row.task)?.SkipWhile(link => link != row).ElementAtOrDefault(1) is { } next
            ? new(NewTask(next.id))
            : null;

    void CollectAllOperate(EventData e)
    {
        if (e.data is not TaskType[] { Length: > 0 } actions || !Enum.IsDefined(actions[0])) return;
        foreach (var id in taskInTpDic.GetValue((int)actions[0]) ?? []) UpdateTaskProcess(id, 1);
    }

    void Complete(taskStateInfo task)
    {
        unComplete.Remove(task.id);
        task.state = MissionState.COMPLETE;
        unGet[task.id] = task;
        Eee.send(UIEvent.ON_TASK_COMPLETE, task.id);
    }
}
