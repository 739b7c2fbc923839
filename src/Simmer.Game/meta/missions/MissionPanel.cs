namespace Simmer.Game;

/// <summary>The pop-up of the day's tasks, the chests that their points open, and the exchange of hearts.</summary>
public sealed partial class MissionPanel : BasePopPanel
{
    const int RowsWithoutScrolling = 4;
    const int FlyingIcons = 6;

    public required Text title;
    public required Button btnClose;
    public required ScrollView listMission;
    public required Template missionItem;

    readonly Subscriptions subscriptions = new();
    List<taskStateInfo> dailyMissList = [];

    protected override void InitEvent()
    {
        subscriptions.On(UIEvent.update_dayActive, UpdateDayActive);
        subscriptions.On(UIEvent.update_aixin, UpdateAixin);
        subscriptions.On(UIEvent.ON_TASK_GET, GetTaskRewards);
    }

    protected override void RemoveEvent() => subscriptions.Clear();

    protected override void InitView()
    {
        title.Value = LangManager.getStringById(TextId.MissionTitle);
        btnClose.Clicked += ClickClose;
        InitChests();
        InitExchange();

        dailyMissList = MissionManager.S.ParseTaskData(MissionManager.S.dailyTask);
        dailyMissList.Sort(new TaskStateInfoCompare());
        dailyMissList.ForEach(AddRow);
    }

    static void ClickClose() => UIManager.hidePopUp(UIPanelType.MissionPanel);

    /// <summary>Bursts icons out of their counter and back into it.</summary>
    static void FlyInto(Image counter, Template icon) =>
        CommonFly.ObjFlyAnim(Vector3.Zero, icon, counter.Entity, FlyingIcons, null);

    // The list is not sorted again, so that no row moves under the player's finger.
    void GetTaskRewards(EventData e)
    {
        if (MissionManager.S.GetNewDailyTaskByTaskId((taskStateInfo)e.data!) is not { } next) return;
        dailyMissList.Add(next);
        AddRow(next);
    }

    void AddRow(taskStateInfo task)
    {
        missionItem.Instantiate(listMission.Content).Require<MissionItem>().SetData(null, task);
        listMission.Enabled = dailyMissList.Count > RowsWithoutScrolling;
    }
}
