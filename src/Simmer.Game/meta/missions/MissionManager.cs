namespace Simmer.Game;

/// <summary>
/// Keeps the day's tasks. The tasks of one kind form a chain of rising targets, of which one is open at a time.
/// </summary>
/// <remarks>The list is read once a run: past midnight it goes on, and is saved under the new date.</remarks>
public sealed partial class MissionManager : Component
{
    const int DailyRow = 1, MainRow = 2;
    const int FirstMainTask = 100001;

    static MissionManager? instance;

    /// <summary>Today's list as it is saved; nothing before the day's first list is drawn.</summary>
    public List<taskInfo>? dailyTask;

    readonly OrderedDictionary<int, List<xls.taskData>> dailyTasksDic = [];
    readonly Dictionary<int, xls.taskData> mainTasksDic = [];
    readonly Dictionary<int, List<int>> taskInTpDic = [];

    // A registered task is in exactly one of these three.
    readonly Dictionary<int, taskStateInfo> unComplete = [];
    readonly Dictionary<int, taskStateInfo> unGet = [];
    readonly Dictionary<int, taskStateInfo> alreadyGet = [];

    taskInfo? mainTask;
    int missionOpenSwitch;
    bool isOpen;

    public static MissionManager S =>
        instance ??= Scene.Lasting.AddChild(nameof(MissionManager)).Add<MissionManager>();

    /// <summary>Opens the tasks, once the player has come far enough.</summary>
    public void Init()
    {
        if (isOpen || GameManager.getTwolv() < missionOpenSwitch) return;
        isOpen = true;
        Eee.off(UIEvent.twolv_update, twolv_update);
        ReadChains();
        Eee.on(UIEvent.ON_COLLECT_ACTIONS, CollectAllOperate);
        RegAllTasks();
        Eee.send(UIEvent.ON_COLLECT_ACTIONS, new[] { TaskType.LoginCnt });
    }

    public taskStateInfo? GetRegTask(int taskid) =>
        unGet.GetValue(taskid) ?? unComplete.GetValue(taskid) ?? alreadyGet.GetValue(taskid);

    public List<taskStateInfo> ParseTaskData(List<taskInfo>? tasks) =>
        [.. (tasks ?? []).Select(task => GetRegTask(task.id)).OfType<taskStateInfo>()];

    public int CanGetRewardsCnt() => unGet.Count;

    /// <summary>The main task to work on after this one, or nothing after the last.</summary>
    public taskInfo? GetMainTask(taskInfo? current)
    {
        if (current is null) return NewTask(FirstMainTask);
        if (current.state != (int)MissionState.ALREADYGET) return current;
        return mainTasksDic.ContainsKey(current.id + 1) ? NewTask(current.id + 1) : null;
    }

    protected override void OnCreated()
    {
        // A save may be older than the table, and name tasks that are gone.
        dailyTask = GameManager.GetDailyTask()?.FindAll(HasRow);
        mainTask = GameManager.GetMainTask();
        missionOpenSwitch = Global.MissionUnlockLevel;
        Eee.on(UIEvent.twolv_update, twolv_update);
    }

    protected override void OnDestroyed()
    {
        Eee.off(UIEvent.twolv_update, twolv_update);
        Eee.off(UIEvent.ON_COLLECT_ACTIONS, CollectAllOperate);
    }

    static taskInfo NewTask(int id) => new(id, (int)MissionState.UNDONE, 0);

    static bool HasRow(taskInfo task) => xls.taskData.getItem(task.id) is not null;

    // Any level at or past the threshold opens the tasks: levels that come several at once must not pass it by and
    // leave the tasks shut for the rest of the run.
    void twolv_update(EventData e) => Init();

    void ReadChains()
    {
        var rows = xls.taskData.getItems().ToLookup(row => row.type);
        foreach (var row in rows[MainRow]) mainTasksDic[row.id] = row;
        foreach (var chain in rows[DailyRow].GroupBy(row => row.task))
            dailyTasksDic[chain.Key] = [.. chain.Order(new taskCompare())];
    }

    void RegAllTasks()
    {
        if (mainTask is not null && HasRow(mainTask)) RegTask(new(mainTask));
        if (dailyTask is null or []) dailyTask = [.. dailyTasksDic.Values.Select(chain => NewTask(chain[0].id))];
        foreach (var task in dailyTask) RegTask(new(task));
        SaveTasks();
    }

    void RegTask(taskStateInfo task)
    {
        if (!taskInTpDic.TryGetValue(task.types, out var ids)) taskInTpDic[task.types] = ids = [];
        if (!ids.Contains(task.id)) ids.Add(task.id);

        switch (task.state)
        {
            case MissionState.RECIEVENEW or MissionState.UNDONE when task.process >= task.complete:
                Complete(task);
                break;
            case MissionState.RECIEVENEW or MissionState.UNDONE: unComplete[task.id] = task; break;
            case MissionState.COMPLETE: unGet[task.id] = task; break;
            case MissionState.ALREADYGET: alreadyGet[task.id] = task; break;
        }
    }

    void SaveTasks()
    {
        if (dailyTask is not null) GameManager.SaveDailyTask(dailyTask);
    }
}
