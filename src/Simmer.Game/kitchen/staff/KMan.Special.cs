/*
 * Brings, levels and removes special staff, and shows applicants for those jobs. A change of duty
 * enters through loadAllSpeStaff, which removes and relevels at once but adds after a short delay.
 * Everybody added passes through enrolSpecial, which gives the entity the name that later lookups
 * depend on.
 */
namespace Simmer.Game;

public sealed partial class KMan
{
    // The keys of a map of duty changes.
    public const int TakenOffDuty = 0;
    public const int PutOnDuty = 1;
    public const int Relevelled = 2;

    const float SecondsUntilOnDuty = 0.2f;

    public void loadAllSpeStaff(Dictionary<int, List<int>> changes)
    {
        // Copied because the timer reads it later, when the caller may have changed its own list.
        List<int> coming = [.. changes.GetValueOrDefault(PutOnDuty, [])];
        moveSpeStaff(changes.GetValueOrDefault(TakenOffDuty, []));
        GameTimer.After(SecondsUntilOnDuty, () => loadSpeNow(coming));
        updateSpeStaff(changes.GetValueOrDefault(Relevelled, []));
    }

    public void moveSpeStaff(List<int> ids)
    {
        // An id with nobody on duty yields null and is passed over.
        foreach (var man in ids.Select(findOnDuty))
        {
            man?.leave();
            man?.clean();
        }
    }

    public void loadSpeNow(List<int> ids)
    {
        IDebug.Log($"loadSpeStaff{ids.Count}");
        // One who is at work already, from an earlier change still under way, is not brought twice.
        foreach (var staffId in ids.Where(staffId => findOnDuty(staffId) == null))
            addSpecial(xls.staffData.getItem(staffId)!, GameManager.kc.getSpecialStaffLv(staffId), isyingpin: false);
    }

    public void updateSpeStaff(List<int> ids)
    {
        foreach (var staffId in ids) findOnDuty(staffId)?.spe_lv = GameManager.kc.getSpecialStaffLv(staffId);
    }

    /// <summary>
    /// Applicants stay, since findOnDuty looks only for names that start with spe_.
    /// </summary>
    public void cleanAllSpeStaff()
    {
        foreach (var staff in xls.staffData.getItems()) findOnDuty(staff.id)?.clean();
    }

    public void showyingpinMan(xls.staffData staff)
    {
        IDebug.Log("-----------showyingpinMan");
        if (go.Find(specialName(staff.id, isyingpin: true)) == null) addSpecial(staff, 0, isyingpin: true);
    }

    public Man addCookSpe(int id, int lv, bool isyingpin)
    {
        IDebug.Log($"addCookSpe {id} {lv} {isyingpin}");
        // An applicant stands exactly on the staffXY cell, while a cook on duty gets a free cell
        // near a random spawn cell.
        var born = isyingpin ? getYingPinBornPos() : roomAt(getBornPos(), forWaiter: false);
        var cook = spawnWorker("chef_sp_zong", born);
        enrolSpecial(cook, ManType.SpecialCook, id, lv, isyingpin);
        // Must follow enrolSpecial, which sets artlv; before that the skin's name would be wrong.
        showBodySpeByName(cook.body, $"chef_sp_{cook.artlv}");
        return cook;
    }

    public void addWaiterSpe(int id, int lv, bool isyingpin)
    {
        IDebug.Log($"增加一个服务员等级={lv} {id}");
        var born = isyingpin ? getYingPinBornPos() : roomAt(getBornPosWaiter(), forWaiter: true);
        var waiter = spawnWorker("waiter_sp_zong", born);
        enrolSpecial(waiter, ManType.SpecialWaiter, id, lv, isyingpin);
        showBodyByName(waiter.body, $"waiter_sp_{waiter.artlv}");
    }

    /// <summary>
    /// Staff 7 is spe_7 on duty and yingpin_7 as an applicant, so both can stand in the kitchen
    /// without being mistaken for each other.
    /// </summary>
    static string specialName(int staffId, bool isyingpin) => isyingpin ? $"yingpin_{staffId}" : $"spe_{staffId}";

    Man? findOnDuty(int staffId) => go.Find(specialName(staffId, isyingpin: false))?.Get<Man>();

    void addSpecial(xls.staffData staff, int lv, bool isyingpin)
    {
        // Any type other than CookKind becomes a waiter.
        if (staff.type == CookKind) addCookSpe(staff.id, lv, isyingpin);
        else addWaiterSpe(staff.id, lv, isyingpin);
    }

    void enrolSpecial(Man man, ManType type, int staffId, int lv, bool isyingpin)
    {
        // The res of a special staff row must be a whole number, or int.Parse throws.
        man.artlv = int.Parse(xls.staffData.getItem(staffId)!.res);
        man.init(lv, type, staffId, isyingpin);
        man.Entity.Name = specialName(staffId, isyingpin);
        allSpeStaff.Add(man);
    }
}
