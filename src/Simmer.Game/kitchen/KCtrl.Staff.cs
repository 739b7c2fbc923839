namespace Simmer.Game;

// The special staff, by the ids of the staff table.
public sealed partial class KCtrl
{
    public List<int> getUnlockStaffs() => km.unlockStaffs;

    public void addUnlockStaffs(int id)
    {
        var unlocked = km.unlockStaffs;
        if (!unlocked.Contains(id)) km.unlockStaffs = [.. unlocked, id];
    }

    /// <summary>-1 not unlocked, 0 unlocked, 1 or more hired.</summary>
    public int getSpecialStaffLv(int id) => km.getSpecialManLvById(id);

    /// <summary>The hired staff, in the order in which they were unlocked.</summary>
    public List<int> getAlreadyOwnStaffs() => km.unlockStaffs.FindAll(id => getSpecialStaffLv(id) > 0);

    /// <summary>Raises the level by one.</summary>
    public void setSpecialStaffLv(int id) => AnnounceStaffLevel(id, km.addSpecialManLvById(id));

    /// <summary>Hires at level 1, unless already hired.</summary>
    public void firstGetStaff(int id)
    {
        if (getSpecialStaffLv(id) <= 0) AnnounceStaffLevel(id, km.setSpecialManLvById(id, 1));
    }

    /// <summary>The ids on duty.</summary>
    public List<int> getStaffBattleID() => km.staffBattleId;

    public void pushStaffBattleID(int id)
    {
        var onDuty = km.staffBattleId;
        if (!onDuty.Contains(id)) SetOnDuty([.. onDuty, id]);
    }

    public void popStaffBattleID(int id)
    {
        var onDuty = km.staffBattleId;
        if (onDuty.Remove(id)) SetOnDuty(onDuty);
    }

    public int getStaffStation() => km.staffStation;

    public void setStaffStation(int stations)
    {
        km.staffStation = stations;
        Eee.Invoke(UIEvent.update_staffStation, stations);
    }

    public int getStaffVideoCnt() => km.staffVideoCnt;

    public void setStaffVideoCnt(int videos)
    {
        km.staffVideoCnt = videos;
        Eee.Invoke(UIEvent.update_staffVideoCnt, videos);
    }

    public int getStaffUnlockVideoCnt(int id) => km.getStaffUnlockVideoCnt(id);

    /// <summary>Counts one more unlock video.</summary>
    public void setStaffUnlockVideoCnt(int id) =>
        Eee.Invoke(UIEvent.update_staffUnlockVideoCnt, km.setStaffUnlockVideoCnt(id));

    static void AnnounceStaffLevel(int id, int level)
    {
        Eee.Invoke(UIEvent.update_staff_lv, new[] { id, level });
        if (level == 1) Eee.Invoke(UIEvent.get_staff, id);
        if (level == 0) Eee.Invoke(UIEvent.unlock_staff, id);
    }

    void SetOnDuty(List<int> onDuty)
    {
        km.staffBattleId = onDuty;
        Eee.Invoke(UIEvent.staff_battle_change, onDuty);
    }
}
