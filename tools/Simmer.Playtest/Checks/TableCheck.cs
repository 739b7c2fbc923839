using Simmer.Game.xls;

namespace Simmer.Playtest;

/// <summary>Loads the running variant's tables, and follows every reference from one to another.</summary>
static class TableCheck
{
    public static IEnumerable<string> Problems() =>
        [.. Emptiness(), .. Constants(), .. Branches(), .. Ladders(), .. Rewards()];

    static IEnumerable<string> Emptiness() =>
        from table in typeof(Table<>).Assembly.GetTypes()
        let load = table.BaseType?.GetMethod(nameof(Table<>.getItems))
        where load != null && !table.IsAbstract && load.Invoke(null, null) is System.Collections.IList { Count: 0 }
        select $"{table.Name} has no rows";

    static IEnumerable<string> Constants()
    {
        foreach (var constant in typeof(Global).GetProperties())
        {
            string? fault = null;
            try
            {
                if (constant.GetValue(null) is System.Collections.IList { Count: 0 }) fault = "is empty";
            }
            catch (System.Reflection.TargetInvocationException)
            {
                fault = "has no row";
            }

            if (fault != null) yield return $"Global.{constant.Name} {fault}";
        }
    }

    static IEnumerable<string> Branches() => branchData.getItems().SelectMany(branch =>
    {
        var steps = branch.scence.Select(kitchenData.getItem).OfType<kitchenData>()
            .SelectMany(stage => updeskxyData.SearchItems(stage.updeskID) ?? []).Select(step => step.updesk);
        var levels = Enumerable.Range(1, branch.maxButton);
        return (string[])
        [
            .. Missing<kitchenData>(branch.scence), .. Missing<updeskData>(levels), .. Missing<upfoodData>(levels),
            .. Missing<upmanData>(levels), .. Missing<upkitchenData>(Enumerable.Range(1, branch.maxlv)),
            .. Unless(steps.SequenceEqual(levels), $"the desk steps of branch {branch.id} do not lead to its cap"),
            .. Unless(branch.scence.Order().SequenceEqual(branch.scence), $"the stages of branch {branch.id} fall"),
        ];
    });

    static IEnumerable<string> Ladders() =>
    [
        .. Falls<updeskData>("price", row => (row.cost, row.unitC)),
        .. Falls<updeskData>("income", row => (row.sec, row.unitS)),
        .. Falls<upfoodData>("price", row => (row.cost, row.unitC)),
        .. Falls<upfoodData>("income", row => (row.sec, row.unitS)),
        .. Falls<upmanData>("price", row => (row.cost, row.unitC)),
        .. Falls<upmanData>("income", row => (row.sec, row.unitS)),
        .. Falls<branchData>("price", row => (row.unlock, row.unlockC)),
        .. Falls<branchData>("income", row => (row.foodvalue, row.foodvalueC)),
        .. Missing<foodeatData>(Enumerable.Range(1, upfoodData.getItems().Max(row => row.unlock))),
        .. Missing<itemData>(upkitchenData.getItems().Select(row => row.unlockID).Where(id => id > 0)),
        .. Unless(Gongshi.goldEverySec() >= 1, "the first kitchen earns nothing"),
    ];

    static IEnumerable<string> Rewards()
    {
        const int WheelSlots = 8, StaffReward = 10;
        var wheels = inspirationData.getItems().SelectMany(row => new[] { row.rewards, row.rewardstixian }).ToList();
        var prizes = wheels.Append(Global.FlyingBoxPrizes).Append(Global.FlyingBoxCashPrizes).SelectMany(rows => rows);
        var signedStaff = signinData.getItems().SelectMany(day => day.reward).Where(reward => reward[0] == StaffReward);
        return
        [
            .. Unless(wheels.TrueForAll(wheel => wheel.Count == WheelSlots), "a wheel does not have eight prizes"),
            .. Missing<rewarditemData>(prizes.Select(prize => prize[0])),
            .. Missing<Game.xls.staffData>(signedStaff.Select(reward => reward[1])),
            .. Missing<Game.xls.staffData>(Global.HeartsExchangeItems.Select(offer => offer[0])),
            .. Missing<foodeatData>(Game.xls.staffData.getItems().Where(StaffRows.IsChef).Select(chef => chef.food)),
        ];
    }

    static IEnumerable<string> Missing<T>(IEnumerable<int> ids) where T : Table<T> =>
        ids.Where(id => Table<T>.getItem(id) == null).Select(id => $"{typeof(T).Name} has no row {id}");

    static IEnumerable<string> Falls<T>(string what, Func<T, (float Mantissa, int Zeros)> pair) where T : Table<T>
    {
        BigInteger Value(T row) => GameManager.getBigInt(pair(row).Mantissa, pair(row).Zeros);
        var rows = Table<T>.getItems();
        return rows.Zip(rows.Skip(1)).Where(step => Value(step.Second) < Value(step.First))
            .Select(step => $"the {what} falls at row {step.Second.id} of {typeof(T).Name}");
    }

    static string[] Unless(bool holds, string problem) => holds ? [] : [problem];
}
