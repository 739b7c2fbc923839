namespace Simmer.Game;

/// <summary>One task's row: its progress, its reward and the button that claims it.</summary>
public sealed class MissionItem : Component
{
    public required Text lbdesc;
    public required Image imgPro;
    public required Text lbpro;
    public required Text lbAward1;
    public required Text lbAward2;
    public required Button btnget;
    public required Text lbget;
    public required Button btnlock;
    public required Text lblock;

    /// <summary>Its parent is the mark of a claimed task.</summary>
    public required Text lbgetOver;

    readonly Subscriptions subscriptions = new();
    Action<int>? clickCb;

    public taskStateInfo datasource { get; private set; } = null!;

    xls.taskData infoData => datasource.row;

    /// <param name="claimed">Told the task's id when its reward has been taken.</param>
    /// <param name="task">The task to show and to follow.</param>
    public void SetData(Action<int>? claimed, taskStateInfo task)
    {
        (clickCb, datasource) = (claimed, task);
        lbdesc.Value = LangManager.getStringById(infoData.des, infoData.par);
        // The figure counts all branches, as a measure of the whole business, though the claim pays at this branch's
        // rate: the list then reads the same from every branch.
        lbAward1.Value = StringUtil.getValidString(GameManager.goldSecAll * infoData.reward[0]);
        lbAward2.Value = $"{infoData.reward[1]}";
        ctrlRefresh();
    }

    protected override void OnCreated()
    {
        lbget.Value = lblock.Value = LangManager.getStringById(TextId.Claim);
        lbgetOver.Value = LangManager.getStringById(TextId.TaskClaimed);
        btnget.Clicked += ClickGet;
        btnlock.Clicked += ClickLock;
        subscriptions.On(UIEvent.ON_TASK_COMPLETE, taskCompleteCall);
        subscriptions.On(UIEvent.ON_TASK_PRO_CHANGE, taskProcessChangeCall);
    }

    protected override void OnDestroyed() => subscriptions.Clear();

    static void ClickLock() => UIManager.PopNormalTips(LangManager.getStringById(TextId.TaskNotDone));

    void taskCompleteCall(EventData e)
    {
        if ((int)e.data! == datasource.id) ctrlRefresh();
    }

    void taskProcessChangeCall(EventData e)
    {
        if (((int[])e.data!)[0] == datasource.id) ctrlRefresh();
    }

    void ctrlRefresh()
    {
        imgPro.FillTo(datasource.complete > 0 ? (float)datasource.process / datasource.complete : 1);
        lbpro.Value = $"{datasource.Percent}%";
        btnlock.SetActive(datasource.state == MissionState.UNDONE);
        btnget.SetActive(datasource.state == MissionState.COMPLETE);
        lbgetOver.Entity.Parent!.SetActive(datasource.state == MissionState.ALREADYGET);
    }

    void ClickGet() => UIManager.showPopUp(UIPanelType.PopNormalGetPanel).Require<PopNormalGetPanel>().InitData(
        Claim, infoData.reward, [GameItem.Gold, GameItem.ActivityPoints],
        isMissionbox: false, isNormal: true, doAwardCalc: false);

    void Claim(int multiplier)
    {
        StatisticsManager.S.TaskEvent(Stat.TaskCollected, 1);
        MissionManager.S.ReceiveTaskRewardsById(datasource.id);
        ctrlRefresh();
        Eee.send(UIEvent.ON_TASK_GET, datasource);
        clickCb?.Invoke(datasource.id);
    }
}
