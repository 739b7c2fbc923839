namespace Simmer.Game;

public sealed partial class KView
{
    /// <summary>The special cook whom the tutorial gives away.</summary>
    public const int GuideStaffId = 1001;

    const float ApplicantPollSeconds = 5;

    /// <summary>The special staff who can apply, in the order in which they do.</summary>
    public List<xls.staffData> yingpinStaffs = [];

    DateTimeOffset lastTime = DateTimeOffset.MinValue;

    /// <summary>Looks whether an applicant is due; with a negative delay, not if it did so lately.</summary>
    public void YingPing(bool twolvCall, float delay)
    {
        // A clock that was set back must not keep applicants away until it has caught up.
        if (lastTime > Time.UtcNow) lastTime = Time.UtcNow;
        if (delay < 0)
        {
            delay = (float)Math.Max(0, Global.ApplicantGapSeconds - (Time.UtcNow - lastTime).TotalSeconds);
            IDebug.Log($"YingPing delay={delay}");
        }

        if (delay > 0) return;
        lastTime = Time.UtcNow;
        yingpinLogic();
    }

    public void ShowGuideStaffMan()
    {
        kMan.showyingpinMan(xls.staffData.getItem(GuideStaffId)!);
        kc.addUnlockStaffs(GuideStaffId);
    }

    void initYingPing(EventData e) => yingpinStaffs =
    [
        .. xls.staffData.getItems()
            .Where(staff => staff.unlock == StaffRows.ComesAsApplicant && staff.unlocklv.Count >= 2)
            .Order(new YingpingCompare()),
    ];

    void yingpinLogic()
    {
        var staff = yingpinStaffs.ElementAtOrDefault(km.getUnlockYingPinIndex(GameManager.curShopId));
        if (staff == null || GameManager.goldSecAll < YingpingCompare.IncomeThatAttracts(staff)) return;
        kMan.showyingpinMan(staff);
        StatisticsManager.S.TaskEvent(Stat.ApplicantShown, 1);
        kc.addUnlockStaffs(staff.id);
    }

    IEnumerable<Wait> pollApplicants()
    {
        while (true)
        {
            YingPing(false, -1);
            yield return Wait.Seconds(ApplicantPollSeconds);
        }
    }
}
