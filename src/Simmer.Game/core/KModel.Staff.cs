namespace Simmer.Game;

// The special staff.
public sealed partial class KModel
{
    const string _staffBattleId = "_staffBattleId";
    const string _unlockStaffs = "_unlockStaffs";
    const string _staffStation = "specialmanstation_";
    const string _staffVideoCnt = "_staffVideoCnt";
    const string _specialmanlv = "specialmanlv_";
    const string _staffUnlockVideoCnt = "_staffUnlockVideoCnt";
    const string _specialmanVideoIndex = "_specialmanVideoIndex";
    const int NotUnlocked = -1;
    const int Hired = 1;

    static int TopStation => Global.StaffStations.Select(row => row[0]).DefaultIfEmpty().Max();

    /// <summary>The videos of the first station beyond those held that videos earn; 0 when there is none.</summary>
    /// <remarks>The free stations before it come with the staff panel, so they need no videos of their own.</remarks>
    static int VideosForStationAfter(int stations) =>
        Global.StaffStations.Where(row => row[0] > stations && row[1] > 0).Select(row => row[1]).FirstOrDefault();

    /// <summary>The ids on duty.</summary>
    public List<int> staffBattleId
    {
        get => OnDutyOnce(Saved.GetRecord<List<int>>(_staffBattleId) ?? []);
        set => Saved.SetRecord(_staffBattleId, value);
    }

    public List<int> unlockStaffs
    {
        get => Saved.GetRecord<List<int>>(_unlockStaffs) ?? [];
        set => Saved.SetRecord(_unlockStaffs, value);
    }

    /// <summary>The number of duty stations; no more than the station table has.</summary>
    public int staffStation { get => Count(_staffStation, most: TopStation); set => Saved.Set(_staffStation, value); }

    /// <summary>
    /// The videos watched towards the next station, which is gained on the last video it needs, so at most one short
    /// of what that station needs: more would show as more than it asks for.
    /// </summary>
    public int staffVideoCnt
    {
        get => Count(_staffVideoCnt, most: VideosForStationAfter(staffStation) - 1);
        set => Saved.Set(_staffVideoCnt, value);
    }

    /// <summary>-1 not unlocked, 0 unlocked, 1 or more hired, up to one level for each row of the staff's profits.
    /// </summary>
    public int getSpecialManLvById(int staffId)
    {
        var key = _specialmanlv + staffId;
        if (xls.staffData.getItem(staffId) is not { } staff) return Int(key, NotUnlocked);

        // Only the hired are put on duty, and the kitchen pays them by their level, so one on duty is hired whatever
        // the save holds; he is not taken from the player.
        var lowest = staffBattleId.Contains(staffId) ? Hired : NotUnlocked;
        if (lowest == Hired && !Saved.Has(key))
        {
            Log.Warning($"The saved value \"{key}\" is missing for one on duty; it is taken as {Hired}.");
            Saved.Set(key, Hired);
        }

        return Saved.GetInt(key, lowest, lowest, staff.profit.Count);
    }

    public int setSpecialManLvById(int staffId, int level)
    {
        Saved.Set(_specialmanlv + staffId, level);
        return level;
    }

    public int addSpecialManLvById(int staffId) => setSpecialManLvById(staffId, getSpecialManLvById(staffId) + 1);

    public int getStaffUnlockVideoCnt(int staffId) => Int(_staffUnlockVideoCnt + staffId);

    /// <summary>Counts one more video and gives the new count.</summary>
    public int setStaffUnlockVideoCnt(int staffId) => Add(_staffUnlockVideoCnt + staffId, 1);

    /// <summary>The applicants taken so far; all branches share the count.</summary>
    public int getUnlockYingPinIndex(int branch) => Int(_specialmanVideoIndex);

    public void addUnlockYingPinIndex(int branch) => Add(_specialmanVideoIndex, 1);

    // Someone whom the tables do not know could never come to work, and would hold a station for good; one who is
    // listed twice works once, and would hold two.
    List<int> OnDutyOnce(List<int> onDuty)
    {
        List<int> once = [.. onDuty.Distinct().Where(id => xls.staffData.getItem(id) != null)];
        if (once.Count == onDuty.Count) return onDuty;
        Saved.KeepBeyond(_staffBattleId, $"= {Saved.Values[_staffBattleId]} names staff who do not exist or names "
            + $"someone twice; it is taken as {Json.Write(once)}");
        return staffBattleId = once;
    }
}
