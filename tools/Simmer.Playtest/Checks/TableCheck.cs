/*
 * Checks that the tables of the running variant are filled, refer to rows that exist, and hold
 * values the game can work with. Problems joins the results of independent groups of rules, each
 * of which yields one sentence for a fault and nothing when all is well. Most groups are built
 * from three helpers: Missing looks up ids, Falls compares neighbouring rows, and Unless turns a
 * failed condition into a message. Prices and earnings are stored as a mantissa and a unit, so
 * they are compared only after GameManager.getBigInt has joined the two.
 */
using Simmer.Game.xls;

namespace Simmer.Playtest;

/// <summary>Loads the running variant's tables, and follows every reference from one to another.</summary>
static class TableCheck
{
    public static IEnumerable<string> Problems() =>
        [.. Emptiness(), .. Constants(), .. Branches(), .. Ladders(), .. Rewards(), .. Staff(), .. Readings()];

    /// <summary>
    /// Finds the tables by reflection, so a new table class is covered without being listed here.
    /// The method is sought on the base type because GetMethod does not return static methods that
    /// a class merely inherits. Invoking it also loads the table.
    /// </summary>
    static IEnumerable<string> Emptiness() =>
        from table in typeof(Table<>).Assembly.GetTypes()
        let load = table.BaseType?.GetMethod(nameof(Table<>.getItems))
        where load != null && !table.IsAbstract && load.Invoke(null, null) is System.Collections.IList { Count: 0 }
        select $"{table.Name} has no rows";

    static IEnumerable<string> Constants()
    {
        // Reading a property runs its getter, and reflection wraps what that throws in a
        // TargetInvocationException. The fault is kept in a variable because C# does not allow
        // yield return inside a try block that has a catch.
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

    /// <summary>
    /// Follows a branch to its stages, and from those to their desk steps and to the upgrade rows
    /// for each level up to its caps.
    /// </summary>
    static IEnumerable<string> Branches() => branchData.getItems().SelectMany(branch =>
    {
        // Stages that do not exist are dropped here, since Missing reports them below. The steps
        // of all stages, taken in order, must then count 1, 2, 3 and so on up to maxButton: with a
        // cap of 4, stages of 1, 2 and 3, 4 pass, but 1, 2 and 4 do not.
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

    /// <summary>
    /// Prices and incomes may stay level from one row to the next but must not fall. The dishes
    /// must run without a gap from 1 to the highest one that upfoodData unlocks, and an unlockID of
    /// 0 or less is not looked up.
    /// </summary>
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

    /// <summary>
    /// Prizes name their row in their first number. A sign-in reward has its kind there instead,
    /// and the id second, so only rewards of kind StaffReward are followed to a member of staff.
    /// </summary>
    static IEnumerable<string> Rewards()
    {
        const int WheelSlots = 8, StaffReward = 10;
        // Each inspiration row holds two wheels, and both are checked for length and contents.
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

    /// <summary>The staff's ids carry their kind, and the tutorial's gift is the first chef.</summary>
    static IEnumerable<string> Staff() =>
    [
        .. from staff in Game.xls.staffData.getItems()
           where staff.IsChef() ? staff.id is < 1001 or > 1999 : staff.id <= 2000
           select $"staff {staff.id} has an id of the other kind",
        .. Unless(Game.xls.staffData.getItem(KView.GuideStaffId)?.unlock == StaffRows.ComesAsGift,
            $"staff {KView.GuideStaffId} is not the tutorial's gift"),
    ];

    /// <summary>Rows that the game reads in a way that a plausible value would break.</summary>
    static IEnumerable<string> Readings()
    {
        // A dish passes only if its timeqie is above this number; 1000 itself is reported.
        const int Seconds = 1000;
        // The number of branches must be one of these exactly, so adding a single branch to a full
        // set is reported.
        int[] pagesOfTheMap = [6, 10, 14];
        var slotted = new[] { Global.MissionUnlockLevel, Global.StaffUnlockLevel, Global.MapUnlockLevel };
        // Texts that do not exist are left out here. Those that remain must have no opening brace
        // in any language, as a placeholder would show the factor.
        var doubled = rewarditemData.getItems().Where(row => row.rewardType == RewardType.DoubleGold)
            .Select(row => langData.getItem(row.ui3)).OfType<langData>();
        // Adds the first worker upgrade to the first desk upgrade, which the tutorial's gold has
        // to cover together.
        var tutorialPurchases = FirstPrice<upmanData>(row => (row.cost, row.unitC))
            + FirstPrice<updeskData>(row => (row.cost, row.unitC));
        return
        [
            .. Unless(pagesOfTheMap.Contains(branchData.getItems().Count), "the map has no page for so many branches"),
            .. from dish in foodeatData.getItems()
               where dish.timeqie <= Seconds
               select $"dish {dish.id} is cut before the knife appears",
            .. Unless(slotted.All(level => Global.StarUnlockLevel < level),
                "the star does not open before the other buttons of its corner"),
            .. from text in doubled
               where new[] { text.Kor, text.en, text.cn, text.tw }.Any(words => words.Contains('{'))
               select $"text {text.id} is given the double-gold factor in hundreds and must not show it",
            .. Unless(Global.TutorialGold >= tutorialPurchases, "the tutorial's gift does not pay for its two upgrades"),
            .. from branch in branchData.getItems()
               where FirstDish(branch) < 1
               select $"the first dish of branch {branch.id} earns nothing",
        ];
    }

    /// <summary>
    /// A missing first row counts as a very high price instead of zero, so that it cannot make the
    /// tutorial's gift look sufficient.
    /// </summary>
    static BigInteger FirstPrice<T>(Func<T, (float Mantissa, int Zeros)> pair) where T : Table<T> =>
        Table<T>.getItem(1) is { } row ? GameManager.getBigInt(pair(row).Mantissa, pair(row).Zeros) : int.MaxValue;

    /// <summary>What a dish is worth with every station, ladder and worker at level 1.</summary>
    static BigInteger FirstDish(branchData branch)
    {
        BigInteger Share(float mantissa, int zeros) => GameManager.getBigInt(mantissa, zeros);
        // Row ids pack branch, kind and level: branch 2, kind 3, level 1 is (2 - 1) * 10000 + 3 *
        // 1000 + 1 = 13001. A station without a row adds nothing to the sum.
        BigInteger Station(int kind) => desklvData.getItem((branch.id - 1) * 10000 + kind * 1000 + 1) is { } row
            ? Share(row.price, row.unitP)
            : 0;
        // The same id scheme as for stations, but in manlvData, where the kinds used are 1 and 2.
        BigInteger Worker(int kind) => manlvData.getItem((branch.id - 1) * 10000 + kind * 1000 + 1) is { } row
            ? Share(row.price, row.unitP)
            : 0;
        // Zero is below the limit of 1 in Readings, so a missing dish or ladder row is reported as
        // a dish that earns nothing.
        if (foodeatData.getItem(1) is not { } dish || upfoodData.getItem(1) is not { } ladder) return 0;

        var stations = Station(1) + Station(2) + Station(3);
        // BigInteger division drops the fraction, so the place of the division matters. A product
        // of 1,500,000 becomes 1, but 999,999 becomes 0, and no branch value can raise that again.
        return Share(dish.price, dish.unitP) * Share(ladder.price, ladder.unitP) * stations
            * (Worker(1) + Worker(2)) / 1_000_000 * Share(branch.foodvalue, branch.foodvalueC);
    }

    /// <summary>
    /// Repeated ids are reported as often as they occur.
    /// </summary>
    static IEnumerable<string> Missing<T>(IEnumerable<int> ids) where T : Table<T> =>
        ids.Where(id => Table<T>.getItem(id) == null).Select(id => $"{typeof(T).Name} has no row {id}");

    /// <summary>
    /// Pairs each row with the next in table order and names the later one of a falling pair.
    /// Values of 5, 8, 7 and 7 report only the third row, and a table with fewer than two rows
    /// reports nothing.
    /// </summary>
    static IEnumerable<string> Falls<T>(string what, Func<T, (float Mantissa, int Zeros)> pair) where T : Table<T>
    {
        BigInteger Value(T row) => GameManager.getBigInt(pair(row).Mantissa, pair(row).Zeros);
        var rows = Table<T>.getItems();
        return rows.Zip(rows.Skip(1)).Where(step => Value(step.Second) < Value(step.First))
            .Select(step => $"the {what} falls at row {step.Second.id} of {typeof(T).Name}");
    }

    /// <summary>
    /// Returns an array so that callers can spread it into their lists: empty when the rule holds,
    /// otherwise the one message.
    /// </summary>
    static string[] Unless(bool holds, string problem) => holds ? [] : [problem];
}
