namespace Simmer.Game;

// The bar of today's activity points, and the chests along it.
public sealed partial class MissionPanel
{
    /// <summary>The points that each unopened chest needs, by its id; built once a run, not at midnight.</summary>
    public static SortedDictionary<int, int>? boxUnGet;

    public required Text lbtodayActive;
    public required Text lbActiveCnt;
    public required Image imgActive;
    public required Image imgActivePro;
    public required Template flyActive;

    /// <summary>Marks a chest's need on the bar.</summary>
    public required Template proNode;

    /// <summary>Holds the chests; as wide as the bar's track.</summary>
    public required Widget listBox;
    public required Template boxItem;

    int dayMaxActive;

    public static bool HasReadyChest => InitBoxStates().Values.Any(need => GameManager.GetDayActive() >= need);

    public static SortedDictionary<int, int> InitBoxStates() => boxUnGet ??= new(Global.ActivityChests
        .Where((_, index) => (GameManager.GetBoxAwardArr() & ChestBit(index + 1)) == 0)
        .ToDictionary(row => row[0], row => row[1]));

    static int ChestBit(int chest) => 1 << (chest - 1);

    // For this run the chest is open at once, so that no way out of the pop-up opens it twice. The save hears of it
    // together with the reward, so that a quit in between leaves the chest shut.
    static void ClickBoxItem(int chest)
    {
        Eee.send(UIEvent.mission_box_Open, chest);
        InitBoxStates().Remove(chest);
        var day = TimeUtil.Today;

        UIManager.showPopUp(UIPanelType.PopNormalGetPanel).Require<PopNormalGetPanel>().InitData(
            Taken, Global.ChestAwards(chest), [GameItem.Diamonds, GameItem.Gold, GameItem.Hearts],
            isMissionbox: true, isNormal: false, doAwardCalc: true);

        void Taken(int multiplier)
        {
            if (day == TimeUtil.Today) GameManager.AddBoxAwardArr(ChestBit(chest) & ~GameManager.GetBoxAwardArr());
            StatisticsManager.S.TaskEvent(Stat.ChestOpened, 1);
            Eee.send(UIEvent.mission_box_Opened, chest);
        }
    }

    void InitChests()
    {
        var boxActive = Global.ActivityChests;
        dayMaxActive = boxActive[^1][1];
        lbtodayActive.Value = LangManager.getStringById(TextId.MissionActivity);
        ShowPoints(GameManager.GetDayActive());
        foreach (var (index, row) in boxActive.Index()) AddChest(index + 1, need: row[1]);
    }

    void AddChest(int chest, int need)
    {
        PlaceAt(need, proNode).Require<ComTxtIcon>().ChangeTxt($"{need}");
        var opened = !InitBoxStates().ContainsKey(chest);
        var ready = !opened && GameManager.GetDayActive() >= need;
        PlaceAt(need, boxItem).Require<BoxItem>()
            .Setdata($"ui/images/mission/baoxiang{chest}", need, opened, ready, chest, ClickBoxItem);
    }

    Widget PlaceAt(int points, Template template)
    {
        var widget = (Widget)template.Instantiate(listBox);
        widget.AnchoredPosition += new Vector2(imgActivePro.LengthAt((float)points / dayMaxActive), 0);
        return widget;
    }

    void UpdateDayActive(EventData e)
    {
        if (e.data is not (int[] and [var total, var gained])) return;
        ShowPoints(total);
        if (gained > 0) FlyInto(imgActive, flyActive);
    }

    void ShowPoints(int points)
    {
        lbActiveCnt.Value = $"{points}";
        imgActivePro.FillTo((float)points / dayMaxActive);
    }
}
