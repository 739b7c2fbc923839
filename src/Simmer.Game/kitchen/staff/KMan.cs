namespace Simmer.Game;

/// <summary>The roster: spawns, levels and removes the workers and the courier.</summary>
public sealed partial class KMan : KBase
{
    // The kinds of the staff ladder and of the workers' level rows.
    public const int CookKind = 1;
    public const int WaiterKind = 2;

    const string WorkerTemplate = "prefabs/man/man";

    /// <summary>Numbers the cooks' names through the whole run.</summary>
    static int id;

    /// <summary>Cooks and temporary cooks, in the order of their coming.</summary>
    public readonly List<Man> allcooker = [];

    public readonly List<Man> allwaiter = [];

    /// <summary>Special staff on duty, and applicants.</summary>
    public readonly List<Man> allSpeStaff = [];

    float born_jiange = 0.2f;

    public void showMan()
    {
        born_jiange = Global.WorkerSpawnGapMs * 0.001f;
        StartTask(spawnLadder(() => GameManager.upmanData?.allcooker, allcooker, level => addCook(level, islinshi: false)));
        StartTask(spawnLadder(() => GameManager.upmanData?.waiter, allwaiter, addWaiter));
    }

    public Man addCook(int lv, bool islinshi)
    {
        var cook = spawnWorker("chef_zong", islinshi ? getLinShiBornPos() : roomAt(getBornPos(), forWaiter: false));
        cook.isLinShi = islinshi;
        cook.artlv = Levels.Worker(CookKind, lv).res;
        showBodyByName(cook.body, islinshi ? "chef_linshi" : $"chef_{cook.artlv}");
        cook.init(lv, ManType.Cook, 0, isyingpin: false);
        cook.Entity.Name = $"chef_{++id}";
        allcooker.Add(cook);
        return cook;
    }

    public void addWaiter(int lv)
    {
        IDebug.Log($"增加一个服务员等级={lv}");
        var waiter = spawnWorker("waiter_zong", roomAt(getBornPosWaiter(), forWaiter: true));
        waiter.artlv = Levels.Worker(WaiterKind, lv).res;
        showBodyByName(waiter.body, $"waiter_{waiter.artlv}");
        waiter.init(lv, ManType.Waiter, 0, isyingpin: false);
        allwaiter.Add(waiter);
    }

    /// <summary>Raises the longest-serving cook of that level by one.</summary>
    public void updateCook(int lv) => promote(allcooker, lv, CookKind, "chef_", "升级一个厨师");

    public void updateWaiter(int lv) => promote(allwaiter, lv, WaiterKind, "waiter_", "升级一个服务员");

    /// <summary>Does nothing during a scene build, whose last step brings a running buff's cooks.</summary>
    public void addCookLinShi(int num)
    {
        if (GameManager.isKitchenLoaded) StartTask(addLinShi(num));
    }

    public void cleanLinShiCooker(Man man)
    {
        if (allcooker.Remove(man)) man.clean();
    }

    public void showWaimai() => addWaimai(0, 5);

    public Waimai addWaimai(int id, int lv)
    {
        IDebug.Log($"addWaimai {id} {lv}");
        var courier = spawn<Waimai>("prefabs/man/waimai", "kuaidiyuan", getWaimaiBornPos());
        courier.init(lv, ManType.Courier);
        courier.Entity.Name = $"waimai_{id}";
        OrderManager.S.allwaimai.Add(courier);
        return courier;
    }

    public void addGongRen()
    {
        var worker = placeFigure(WorkerTemplate, "gongren", default);
        showBodyByName(worker.Child("body"), "chef_1");
        worker.Add(new GongRen { body = worker.Child("body") }).init();
    }

    /// <summary>A cook for a bubble. For a bulb, drawing one who shows a diamond gives nobody.</summary>
    public Man? getRandomCooker(bool islingan)
    {
        if (allcooker.Count == 0) return null;
        var cook = Rng.Pick(allcooker);
        return islingan && cook.manHead.currState == HeadState.diamond ? null : cook;
    }

    public void removeManByMan(Man man)
    {
        allcooker.Remove(man);
        allwaiter.Remove(man);
        allSpeStaff.Remove(man);
    }

    public override void clean()
    {
        StopTasks();
        List<Man>[] lists = [allcooker, allwaiter, allSpeStaff];
        foreach (var list in lists)
        {
            for (var i = list.Count - 1; i >= 0; i--) list[i].clean();
            list.Clear();
        }

        OrderManager.S.WaimaiClean();
    }

    static void promote(List<Man> staff, int lv, int kind, string skinPrefix, string logPrefix)
    {
        if (staff.Find(man => man.lv == lv && !man.isLinShi) is not { } promoted) return;
        promoted.lv = lv + 1;
        IDebug.Log($"{logPrefix} 等级==={promoted.lv}");

        var skin = Levels.Worker(kind, promoted.lv).res;
        if (skin != promoted.artlv)
        {
            IDebug.Log($"{logPrefix} art==={skin}");
            promoted.artlv = skin;
            showBodyByName(promoted.body, skinPrefix + skin);
        }

        promoted.showUpgradeEff();
    }

    IEnumerable<Wait> spawnGroups(List<List<int>> groups, Action<int> spawnAtLevel)
    {
        foreach (var level in groups.SelectMany(group => Enumerable.Repeat(group[0], group[1])))
        {
            spawnAtLevel(level);
            yield return Wait.Seconds(born_jiange);
        }
    }

    /// <summary>
    /// Brings the ladder's staff one by one, highest level first. Each newcomer is whoever the ladder lacks at that
    /// moment, so that a level bought before everybody has come is not lost on somebody who was not there yet.
    /// </summary>
    IEnumerable<Wait> spawnLadder(Func<List<List<int>>?> groups, List<Man> staff, Action<int> spawnAtLevel)
    {
        while (missingLevel(groups(), staff) is { } level)
        {
            spawnAtLevel(level);
            yield return Wait.Seconds(born_jiange);
        }
    }

    static int? missingLevel(List<List<int>>? groups, List<Man> staff)
    {
        var present = staff.Where(man => !man.isLinShi).Select(man => man.lv).ToList();
        foreach (var level in (groups ?? []).SelectMany(group => Enumerable.Repeat(group[0], group[1])))
            if (!present.Remove(level)) return level;
        return null;
    }

    IEnumerable<Wait> addLinShi(int num)
    {
        IDebug.Log($"来了临时工:{num}");
        return spawnGroups([[Levels.TopCook, num]], level =>
        {
            // A cook who came after the buff's end would never hear of it, and stay for good.
            if (BuffManager.S?.alreadyHaveBuff(RewardType.TemporaryCooks) == true)
                addCook(level, islinshi: true).setLinShiCookTimes();
        });
    }
}
