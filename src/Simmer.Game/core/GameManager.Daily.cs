namespace Simmer.Game;

// The bookkeeping of the sign-in, the tasks and their rewards.
public static partial class GameManager
{
    public const int DaysPerSignCycle = 7;

    /// <summary>The cycle that repeats once the regular ones are used up.</summary>
    const int RepeatSignCycle = 999;

    public static bool isSigneedToday() => km.signtoday > 0;

    public static void SignToday()
    {
        if (isSigneedToday()) return;
        km.signtoday = 1;
        km.signData = [km.signData[0], km.signData[1] + 1];
    }

    /// <summary>The cycle to sign in now, moving on when a week is full.</summary>
    /// <remarks>While the last cycle repeats, the save holds the last regular one negated.</remarks>
    public static int GetSignCycle(List<int> keys)
    {
        var (cycle, days) = (km.signData[0], km.signData[1]);
        if (days >= DaysPerSignCycle)
        {
            // The repeat follows the last regular cycle at once: a cycle without rows is never saved, since one would be
            // read as a cycle beyond them.
            if (cycle > 0) cycle = keys.Contains(cycle + 1) ? cycle + 1 : -keys[^2];
            days = 0;
            km.signData = [cycle, days];
        }

        if (cycle >= 0) return cycle;

        // An update may have added a regular cycle, which is taken up at the start of a week.
        var next = 1 - cycle;
        if (days != 0 || !keys.Contains(next)) return RepeatSignCycle;
        km.signData = [next, days];
        return next;
    }

    /// <summary>The seven days of the current cycle.</summary>
    public static List<xls.signinData> GetSignData()
    {
        var keys = xls.signinData.GetSearchKeyValues();
        if (xls.signinData.SearchItems(GetSignCycle(keys)) is { } days) return days;

        km.signData = [-keys[^2], km.signData[1]];
        return xls.signinData.SearchItems(RepeatSignCycle) ?? [];
    }

    public static int GetDayActive() => km.getDayActive();

    public static void AddDayActive(int value)
    {
        var total = km.addDayActive(value);
        Eee.Invoke(UIEvent.update_dayActive, new[] { total, value > 0 ? 1 : 0 });
    }

    public static int GetAixin() => km.aixin;

    public static void AddAixin(int value)
    {
        km.aixin += value;
        Eee.Invoke(UIEvent.update_aixin, new[] { value, value > 0 ? 1 : 0 });
    }

    public static int GetBoxAwardArr() => km.getDayBoxAward();

    public static void AddBoxAwardArr(int value) => km.addDayBoxAward(value);

    public static List<taskInfo>? GetDailyTask() => km.dailyTask;

    public static void SaveDailyTask(List<taskInfo> tasks) => km.dailyTask = tasks;

    public static taskInfo? GetMainTask() => km.mainTask;

    public static void SaveMainTask(taskInfo task) => km.mainTask = task;
}
