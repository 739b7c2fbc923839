/*
 * Lists the staff by tab and keeps track of what changes while the panel is open. InitView builds
 * one model per table row, settles the stations and then shows the current tab; switching tabs
 * rebuilds the rows from the same models. Rows report level-ups through ItemUpdate and duty
 * changes over the bus, and both are saved at once. The changes are also gathered in lists, which
 * ClickClose turns into one message for the kitchen. The station logic in the other half of the
 * class shares selectCnt, staffStationMax and isFull with this one.
 */
namespace Simmer.Game;

/// <summary>Lists the special chefs and waiters, and tells the kitchen on closing whom it has to move.</summary>
public sealed partial class StaffPanel : BasicPanel
{
    // Focused, then unfocused.
    static readonly string[] iconArr1 = ["ui/images/btns/KBMD_anniu_lv1", "ui/images/btns/KBMD_anniu_lv2"];
    static readonly string[] iconArr2 = ["ui/images/btns/KBMD_anniu_lan1", "ui/images/btns/KBMD_anniu_lan2"];

    /// <summary>
    /// The captions' colours while unfocused, looked up by staff type less 1: chef 1 takes the
    /// first, waiter 2 the second.
    /// </summary>
    static readonly Color[] colorArr = [0xD9EBD6, 0x8CCAFF];

    public required Button btnClose;
    public required ComTab btnChief;
    public required ComTab btnSender;
    public required SpecialRelate ctrlSpe;
    public required ScrollView scList;

    readonly Subscriptions subscriptions = new();
    readonly Dictionary<int, List<staffData>> staffDic = [];

    /// <summary>The level of everyone who was on duty when the panel opened.</summary>
    readonly Dictionary<int, int> enterData = [];

    /// <summary>
    /// The last duty change of each staff member since opening, held in one of these two lists.
    /// </summary>
    readonly List<int> addData = [];
    readonly List<int> removeData = [];
    readonly List<int> levelledUp = [];

    /// <summary>The tab, which is a staff type.</summary>
    public int curIndex { get; private set; } = StaffRows.Chef;

    static KCtrl kc => GameManager.kc;

    /// <summary>Whether a hired chef (1) or waiter (2) is off duty.</summary>
    public static bool IsStaffIdling(int type)
    {
        var (unlocked, onDuty) = (kc.getUnlockStaffs(), kc.getStaffBattleID());
        // Equal counts settle it without a search. Otherwise someone must be of this type, have a
        // level above 0 and be missing from the duty list; an id without a table row matches no
        // type.
        return onDuty.Count != unlocked.Count && unlocked.Exists(id =>
            xls.staffData.getItem(id)?.type == type && kc.getSpecialStaffLv(id) > 0 && !onDuty.Contains(id));
    }

    protected override void OnCreated()
    {
        btnClose.Clicked += ClickClose;
        btnChief.btn.Clicked += ClickTab1;
        btnSender.btn.Clicked += ClickTab2;
    }

    protected override void InitEvent()
    {
        subscriptions.On(UIEvent.CommonVideoBtn_ExpendStaffStation, ExtendStation);
        subscriptions.On(UIEvent.special_staff_select, OperateSelectCnt);
        subscriptions.On(UIEvent.update_staffStation, RefreshCtrl);
        subscriptions.On(UIEvent.update_staffVideoCnt, RefreshCtrl);
        subscriptions.On(UIEvent.update_staff_lv, FollowLevel);
    }

    protected override void RemoveEvent() => subscriptions.Clear();

    /// <summary>
    /// The order matters: RefreshData needs the models and the station limit. enterData is filled
    /// before any click, so it holds the state against which the changes are measured on closing.
    /// </summary>
    protected override void InitView()
    {
        BuildModels();
        InitStations();
        RefreshData();
        foreach (var id in kc.getStaffBattleID()) enterData[id] = kc.getSpecialStaffLv(id);
        GuildManager.S.StartGuide_StaffBattle(scList.Content);
    }

    /// <summary>
    /// Makes a model for everyone in the table, hired or not. Those whose id comes first in a line
    /// of OrderData are marked hot.
    /// </summary>
    void BuildModels()
    {
        var orderChief = kc.OrderData.Select(line => line[0]).ToHashSet();
        var models = xls.staffData.getItems().Select(row => new staffData
        {
            data = row,
            lv = kc.getSpecialStaffLv(row.id),
            isHot = orderChief.Contains(row.id) ? 1 : 0,
        });
        foreach (var ofType in models.GroupBy(model => model.data.type)) staffDic[ofType.Key] = [.. ofType];
    }

    /// <summary>
    /// Keeps the model in step when a level is changed elsewhere. It sets the level rather than
    /// adding to it, so a level-up already counted by the row is not counted twice.
    /// </summary>
    void FollowLevel(EventData e)
    {
        if (e.data as int[] is not [var id, var level]) return;
        staffDic.Values.SelectMany(models => models).FirstOrDefault(model => model.data.id == id)?.lv = level;
    }

    /// <summary>
    /// Counts those on duty from the saved list, not from the rows, because a tab shows only one
    /// type while the stations are shared by both.
    /// </summary>
    void RefreshData()
    {
        selectCnt = kc.getStaffBattleID().Count;
        isFull = selectCnt >= staffStationMax;
        RebuildList(staffDic.GetValueOrDefault(curIndex, []));
        RefreshTabs();
        RefreshCtrl();
    }

    /// <summary>
    /// Old rows are removed before new ones are added, and the scroll returns to the top. A type
    /// without staff gives an empty list.
    /// </summary>
    void RebuildList(List<staffData> listData)
    {
        GameObjectTool.DestroyAllChildrenImm(scList.Content);
        listData.Sort(new staffCompare());
        foreach (var (index, model) in listData.Index())
        {
            var row = AssetManager.LoadAssetInRoot("ui/prefabs/StaffItem", scList.Content)!;
            row.Name = $"item{index + 1}";
            row.Require<StaffItem>().SetItemData(model, StationFull, ItemUpdate);
        }

        scList.ShowTop();
    }

    void RefreshTabs()
    {
        RefreshTab(btnChief, StaffRows.Chef, iconArr1, TextId.StaffChefsTab);
        RefreshTab(btnSender, StaffRows.Waiter, iconArr2, TextId.StaffWaitersTab);
    }

    void RefreshTab(ComTab tab, int index, string[] icons, int titleId)
    {
        var focused = index == curIndex;
        var color = focused ? Color.White : colorArr[index - 1];
        tab.FocusChange(focused, icons[focused ? 0 : 1], LangManager.getStringById(titleId), color);
        if (focused) tab.Entity.SiblingIndex = -1;
    }

    void ClickTab1() => OpenTab(StaffRows.Chef, UIEvent.open_staffUI_chef);

    void ClickTab2() => OpenTab(StaffRows.Waiter, UIEvent.open_staffUI_waiter);

    /// <summary>
    /// A click on the open tab does nothing, which spares a rebuild and the loss of the scroll
    /// position. curIndex must change before RefreshData, which picks the list by it.
    /// </summary>
    void OpenTab(int index, UIEvent opened)
    {
        if (index == curIndex) return;
        curIndex = index;
        RefreshData();
        Eee.send(opened);
    }

    /// <summary>
    /// The row has raised its model already; here the level is saved and the id noted. Several
    /// level-ups note the same id several times, which ParseDataChange reduces to one.
    /// </summary>
    void ItemUpdate(int id)
    {
        kc.setSpecialStaffLv(id);
        levelledUp.Add(id);
    }

    void ClickClose()
    {
        Eee.send(UIEvent.special_staff_updated, ParseDataChange());
        // A lone 0 announces no hire; it only asks for the red dots to be refreshed.
        Eee.send(UIEvent.get_UnlockStaff, new[] { 0 });
        UIManager.hidePopUp(UIPanelType.StaffPanel);
    }

    /// <summary>
    /// If 5 and 6 were on duty at opening, and the player unticks 5, ticks 7 and levels up 6, the
    /// result is 5 taken off, 7 put on and 6 relevelled. Someone unticked and ticked again is not
    /// reported as put on, and a newcomer's level-up is not listed separately.
    /// </summary>
    Dictionary<int, List<int>> ParseDataChange() => new()
    {
        [KMan.TakenOffDuty] = [.. removeData],
        [KMan.PutOnDuty] = [.. addData.Except(enterData.Keys)],
        [KMan.Relevelled] = [.. levelledUp.Intersect(enterData.Keys).Except(removeData)],
    };
}
