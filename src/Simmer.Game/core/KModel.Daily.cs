namespace Simmer.Game;

// The daily values; their keys end in the date, so a new day starts from fresh keys without any clearing.
public sealed partial class KModel
{
    const string _today = "today";
    const string _dailyTask = "key_dailyTask";
    const string _videoTimes = "VideoTimes";
    const string _investCnt = "_investCnt";
    const string _orderComp = "_orderComp";
    const string _dayactive = "_dayactive";
    const string _dayBoxGet = "_dayBoxGet";

    /// <summary>Today's tasks, or null before they are drawn.</summary>
    public List<taskInfo>? dailyTask
    {
        get => Saved.GetRecord<List<taskInfo>>(Daily(_dailyTask), tasks => tasks.All(task => task != null));
        set => Saved.SetRecord(Daily(_dailyTask), value);
    }

    /// <summary>1 once today's sign-in is done.</summary>
    public int signtoday { get => Int(SignTodayKey); set => Saved.Set(SignTodayKey, value); }

    static string SignTodayKey => "_signtoday_Td" + TimeUtil.Today;

    static string TodayDiamondKey => "todayDiamond" + TimeUtil.Today;

    /// <summary>Notices a new day, for the one daily value whose key carries no date.</summary>
    public void updateDay()
    {
        if (Saved.GetString(_today) == TimeUtil.Today) return;
        Saved.Set(_today, TimeUtil.Today);
        DataReset();
    }

    public void DataReset() => kitchen_starExp_dayMax = Global.StarExpDailyCap;

    public int getTodayTimesByAttr(string attr) => Int(Daily(attr));

    public int addTodayTimesByAttr(string attr, int count) => Add(Daily(attr), count);

    public int getTodayVideoTimes() => getTodayTimesByAttr(_videoTimes);

    public int addTodayVideoTimes(int count) => addTodayTimesByAttr(_videoTimes, count);

    public int getInvestCnt() => getTodayTimesByAttr(_investCnt);

    public int addInvestCnt(int count) => addTodayTimesByAttr(_investCnt, count);

    public int getTodayOrderComplete() => getTodayTimesByAttr(_orderComp);

    public int addTodayOrderComplete(int count) => addTodayTimesByAttr(_orderComp, count);

    public int getDayActive() => getTodayTimesByAttr(_dayactive);

    public int addDayActive(int points) => addTodayTimesByAttr(_dayactive, points);

    public int getDayBoxAward() => getTodayTimesByAttr(_dayBoxGet);

    public int addDayBoxAward(int value) => addTodayTimesByAttr(_dayBoxGet, value);

    public int getTodayDiamond() => Int(TodayDiamondKey);

    public int addTodayDiamond(int count) => Add(TodayDiamondKey, count);

    static string Daily(string attr) => attr + "_Today" + TimeUtil.Today;
}
