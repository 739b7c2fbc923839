using System.Globalization;

namespace Simmer.Game;

/// <summary>The player's progress. It keeps nothing itself: every property reads or writes one save key.</summary>
/// <remarks>The keys' spellings, typing errors included, are what existing saves hold.</remarks>
public sealed partial class KModel
{
    const string _regTime = "regtimemilsec";
    const string _total_linggan_exp = "_total_linggan_exp";
    const string _curr_linggan_exp = "_curr_linggan_exp";
    const string _curr_food_num = "_curr_food_num";
    const string _allhistory = "_allhistory";
    const string _kitchen_starLv = "_kitchen_starLv";
    const string _kitchen_starexp = "_kitchen_starexp";
    const string _kitchen_starexp_dayMax = "_kitchen_starexp_dayMax";
    const string _curr_star = "_curr_star";
    const string _orderRefT = "_orderRefT";
    const string _total_diamond = "_total_diamond";
    const string _gold = "_gold";
    const string _orderData = "_orderData";
    const string _aixin = "_aixin";
    const string _latestOnlineTime = "_latesttOnlineTime";
    const string _mainTask = "key_mainTadk";
    const string _signData = "_signData";
    const string _perfectfood_heart = "_perfectfood_heart";

    public int id;

    static SaveTable Saved => Save.Data;

    public BigInteger gold
    {
        get => NotBelowZero(SavedGold() ?? 0);
        set => Saved.Set(_gold, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A local count only; the diamonds that the game shows are held by the server.</summary>
    public int total_diamond { get => Int(_total_diamond); set => Saved.Set(_total_diamond, value); }

    public int total_linggan_exp { get => Int(_total_linggan_exp); set => Saved.Set(_total_linggan_exp, value); }
    public int curr_linggan_exp { get => Count(_curr_linggan_exp); set => Saved.Set(_curr_linggan_exp, value); }
    public int curr_food_num { get => Int(_curr_food_num); set => Saved.Set(_curr_food_num, value); }
    public int curr_star { get => Int(_curr_star, 1); set => Saved.Set(_curr_star, value); }

    /// <summary>0 before the first star; the star table's rows are the levels after it.</summary>
    public int kitchen_starLv
    {
        get => Count(_kitchen_starLv, most: xls.starData.getItems().Count);
        set => Saved.Set(_kitchen_starLv, value);
    }

    public int kitchen_starExp { get => Count(_kitchen_starexp); set => Saved.Set(_kitchen_starexp, value); }
    public int aixin { get => Count(_aixin); set => Saved.Set(_aixin, value); }
    public string allhistory { get => Saved.GetString(_allhistory); set => Saved.Set(_allhistory, value); }

    /// <summary>The star experience that may still be gained today.</summary>
    public int kitchen_starExp_dayMax
    {
        get => Count(_kitchen_starexp_dayMax, Global.StarExpDailyCap, most: Global.StarExpDailyCap);
        set => Saved.Set(_kitchen_starexp_dayMax, value);
    }

    /// <summary>The seconds left until the next order.</summary>
    public float orderRefT { get => Saved.GetFloat(_orderRefT); set => Saved.Set(_orderRefT, value); }

    /// <summary>The lines of the courier's order, each beginning with a cook's id and a count.</summary>
    public List<List<int>> orderData
    {
        get => Saved.GetRecord<List<List<int>>>(_orderData, rows => rows.All(row => row is { Count: >= 2 })) ?? [];
        set => Saved.SetRecord(_orderData, value);
    }

    /// <summary>In Unix seconds; now, which is no absence, when it was never written.</summary>
    public long latestOnlineTime
    {
        get => Saved.GetNumber<long>(_latestOnlineTime) ?? TimeUtil.GetTimeStamp();
        set => Saved.Set(_latestOnlineTime, value.ToString(CultureInfo.InvariantCulture));
    }

    public taskInfo? mainTask { get => Saved.GetRecord<taskInfo>(_mainTask); set => Saved.SetRecord(_mainTask, value); }

    /// <summary>{cycle, days signed in it}.</summary>
    public List<int> signData
    {
        get => WithinSignRows(Saved.GetRecord<List<double>>(_signData, pair => pair is [var cycle, var days]
            && IsWhole(cycle) && IsWhole(days)) ?? [1, 0]);
        set => Saved.SetRecord(_signData, value);
    }

    /// <summary>Writes every missing key with its default; a second call changes nothing.</summary>
    public void init(int id)
    {
        this.id = id;
        Saved.Set(_regTime, Saved.GetLong(_regTime, TimeUtil.GetTimeStamp(inSeconds: false)));

        // A getter yields the default for a key that is missing or unreadable, so writing it back fills the gap.
        total_linggan_exp = total_linggan_exp;
        curr_linggan_exp = curr_linggan_exp;
        curr_food_num = curr_food_num;
        allhistory = allhistory;
        kitchen_starLv = kitchen_starLv;
        kitchen_starExp = kitchen_starExp;
        kitchen_starExp_dayMax = kitchen_starExp_dayMax;
        curr_star = curr_star;
        orderRefT = orderRefT;
        InitBranchKeys();
        total_diamond = total_diamond;
        gold = gold;
        staffBattleId = staffBattleId;
        unlockStaffs = unlockStaffs;
        orderData = orderData;
        staffStation = staffStation;
        staffVideoCnt = staffVideoCnt;
        aixin = aixin;
    }

    /// <summary>The first start, in Unix milliseconds.</summary>
    public long getRegTime() => Saved.GetLong(_regTime);

    public void addGold(BigInteger amount) => gold += amount;

    /// <summary>Does not check the balance; callers ask <see cref="enoughGold"/> first.</summary>
    public void costGold(BigInteger amount) => gold -= amount;

    public bool enoughGold(BigInteger amount) => gold >= amount;

    public void cleanGold() => gold = 0;

    public void addDiamond(int count) => total_diamond += count;

    public void costDiamond(int count) => total_diamond -= count;

    public bool enoughDiamond(int count) => total_diamond >= count;

    public int getPFoodHeartByID(int food) => Int(_perfectfood_heart + food);

    public void addPFoodHeartByID(int food) => Add(_perfectfood_heart + food, 1);

    static int Int(string key, int missing = 0) => Saved.GetInt(key, missing);

    // A number that play could never have reached still says something of what the player has, so it is not set
    // aside but taken as the nearest one that play can reach, and saved so, the old one kept beside it.
    /// <summary>A number of things, which play never takes below none, nor above the most that it can reach.</summary>
    static int Count(string key, int missing = 0, int most = int.MaxValue) => Saved.GetInt(key, missing, 0, most);

    static bool IsWhole(double number) => double.IsFinite(number) && Math.Truncate(number) == number;

    // Signing in is what adds a day, and it is offered on the day after those signed, so from fewer than none no day
    // would ever come due again; a full week, which moves on to the next cycle, is the most.
    List<int> WithinSignRows(List<double> sign)
    {
        var (cycle, days) = (SignCycle(sign[0]), (int)Math.Clamp(sign[1], 0, GameManager.DaysPerSignCycle));
        if (cycle == sign[0] && days == sign[1]) return [cycle, days];
        Saved.KeepBeyond(_signData, $"= {Saved.Values[_signData]} is beyond what play can reach; "
            + $"it is taken as [{cycle},{days}]");
        return signData = [cycle, days];
    }

    // A cycle is one of the sign-in table's groups of rows, or, while the last group repeats, the last regular cycle
    // negated. One that has no rows would be taken for the end of them all, so it is taken as the nearest cycle below
    // it that has rows, or the first.
    static int SignCycle(double cycle)
    {
        var cycles = xls.signinData.GetSearchKeyValues();
        if (cycle < 0) return cycle >= int.MinValue ? (int)cycle : -cycles[^2];
        return cycles.Where(key => key <= cycle).DefaultIfEmpty(cycles.Min()).Max();
    }

    // Gold is saved as text, for its size; a whole number saved as a number says just as much.
    static BigInteger? SavedGold() => Saved.Values.GetValueOrDefault(_gold) switch
    {
        long whole => whole,
        double real when IsWhole(real) => new BigInteger(real),
        _ => Saved.GetNumber<BigInteger>(_gold),
    };

    // Gold is never spent beyond what there is.
    static BigInteger NotBelowZero(BigInteger gold)
    {
        if (gold >= 0) return gold;
        Saved.KeepBeyond(_gold, $"= {gold} is beyond what play can reach; it is taken as 0");
        Saved.Set(_gold, "0");
        return 0;
    }

    static int Add(string key, int amount, int missing = 0)
    {
        var sum = Int(key, missing) + amount;
        Saved.Set(key, sum);
        return sum;
    }
}
