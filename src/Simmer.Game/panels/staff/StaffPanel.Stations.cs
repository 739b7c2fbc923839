/*
 * Keeps the number of stations, the staff on them and the videos watched towards the next one. A
 * row's tick arrives at OperateSelectCnt, which checks it against the limit, saves it and tells
 * the rows. A finished video arrives at ExtendStation, whether from this panel's button or passed
 * on by PopExpendPanel, and enough of them lead to GainStation. InitStations must run before
 * isFull is worked out, since that compares the staff on duty with staffStationMax.
 */
namespace Simmer.Game;

// The duty stations: who takes one, and how more are earned.
public sealed partial class StaffPanel
{
    /// <summary>Every station is taken.</summary>
    public static bool isFull;

    /// <summary>The videos that each station count beyond the present one costs.</summary>
    readonly Dictionary<int, int> unlockMaxDic = [];

    int selectCnt;
    int staffStationMax;
    int staffVideoCnt;

    /// <summary>0 when there is no further station.</summary>
    int VideosForNextStation => unlockMaxDic.GetValueOrDefault(staffStationMax + 1);

    /// <summary>Grants the first free stations, so that red dots are right before the panel was ever opened.</summary>
    public static void InitBaseStationCnt()
    {
        // Only the unbroken run of free rows at the start counts: [1, 0], [2, 0], [3, 2] gives 2,
        // and no free row gives 0. A saved count is never lowered.
        var free = Global.StaffStations.TakeWhile(row => row[1] == 0).Select(row => row[0]).DefaultIfEmpty().Max();
        if (free > kc.getStaffStation()) kc.setStaffStation(free);
    }

    /// <summary>
    /// Looks only at rows beyond the saved count. With 2 stations saved, [3, 0] grants the third at
    /// once, and [4, 2] notes that the fourth costs two videos.
    /// </summary>
    void InitStations()
    {
        (staffStationMax, staffVideoCnt) = (kc.getStaffStation(), kc.getStaffVideoCnt());
        foreach (var row in Global.StaffStations.Where(row => row[0] > staffStationMax))
        {
            if (row[1] == 0) staffStationMax = row[0];
            else unlockMaxDic[row[0]] = row[1];
        }

        if (staffStationMax > kc.getStaffStation()) kc.setStaffStation(staffStationMax);
        var extend = ctrlSpe.btnExtend;
        if (VideosForNextStation > 0) extend.Init(UIEvent.CommonVideoBtn_ExpendStaffStation, ExtendCaption());
        else extend.SetActive(false);
    }

    string ExtendCaption() => SpecialRelate.ExtendCaption(VideosForNextStation, staffVideoCnt);

    void RefreshCtrl(EventData e = default)
    {
        ctrlSpe.txtDesc.Value = LangManager.getStringById(TextId.StaffHint);
        ctrlSpe.txtSelect.Value = LangManager.getStringById(TextId.StaffOnDuty, selectCnt, staffStationMax);
        if (VideosForNextStation > 0) ctrlSpe.btnExtend.changeBtnTxt(ExtendCaption());
        else ctrlSpe.ShowLimit();
    }

    void OperateSelectCnt(EventData e)
    {
        var (id, add) = (StaffSelect)e.data!;
        var count = selectCnt + add;
        // Rows read this flag before they allow a tick. With 3 stations and 2 on duty, a tick
        // makes the count 3 and sets it; another would make 4 and is refused below with nothing
        // saved.
        isFull = count >= staffStationMax;
        if (add > 0 && count > staffStationMax)
        {
            UIManager.PopNormalTips(LangManager.getStringById(TextId.StationsFullTip));
            return;
        }

        if (add > 0) kc.pushStaffBattleID(id);
        else kc.popStaffBattleID(id);
        // An id is kept in one list at most, so the latest choice stands: ticked and then
        // unticked, it is only in removeData.
        addData.Remove(id);
        removeData.Remove(id);
        (add > 0 ? addData : removeData).Add(id);

        // Sent after the duty list is saved, because the rows read that list to see whether a
        // station is free.
        Eee.send(UIEvent.staff_do_select_or_not, id);
        selectCnt = count;
        RefreshCtrl();
    }

    void StationFull() => UIManager.showPopUp(UIPanelType.PopExpendPanel).Require<PopExpendPanel>()
        .InitData(VideosForNextStation, staffVideoCnt);

    void ExtendStation(EventData e)
    {
        if (VideosForNextStation == 0) return;
        ctrlSpe.btnExtend.SetBtnEnable(true);
        // If the next station costs 2 videos, the first leaves the count at 1 and the second gains
        // the station. GainStation resets the count to 0, so saving must come after it.
        if (++staffVideoCnt >= VideosForNextStation) GainStation();
        StatisticsManager.S.TaskEvent(Stat.DutyStationVideo, 1);
        kc.setStaffVideoCnt(staffVideoCnt);
    }

    void GainStation()
    {
        staffStationMax++;
        staffVideoCnt = 0;
        isFull = false;
        kc.setStaffStation(staffStationMax);
        Eee.send(UIEvent.staff_do_select_or_not, 0);

        // A new station gives idle staff a place to go. Each tab's dot follows its own type, and
        // the panel's dot lights for either.
        var (chef, waiter) = (IsStaffIdling(StaffRows.Chef), IsStaffIdling(StaffRows.Waiter));
        AnnounceIdle(RedpointEnum.new_staff_tab_chef, chef);
        AnnounceIdle(RedpointEnum.new_staff_tab_waiter, waiter);
        AnnounceIdle(RedpointEnum.new_staff, chef || waiter);
    }

    // The panel's own announcements say "off" as -1; a dot reads any flag up to 0 as off.
    static void AnnounceIdle(RedpointEnum dot, bool isIdle) =>
        Eee.send(UIEvent.RedPoint_Update, new[] { (int)dot, isIdle ? 1 : -1 });
}
