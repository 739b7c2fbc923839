/*
 * Builds the daily task and sign-in rows from fixed schedules. Tasks flattens Chains, where a
 * target's place in its chain sets both its id and its reward. SignIn joins three cycles of seven
 * days through Cycle, and Gold, Gems and Staff make each day's pair of reward kind and amount or
 * id.
 */
using Simmer.Game;
using Simmer.Game.xls;
using static Simmer.Tables.SpecialStaff;

namespace Simmer.Tables;

/// <summary>What brings a player back each day: the task chains and the sign-in cycles.</summary>
public static class DailyRows
{
    const int DailyTask = 1, TaskTexts = 12200, OneOffTaskTexts = 407100;
    const int RepeatingCycle = 999;

    static readonly (TaskType Counter, int[] Targets)[] Chains =
    [
        (TaskType.LoginCnt, [1]),
        (TaskType.UpdateRestaurantCnt, [1, 3, 5]),
        (TaskType.UpdatePriceCnt, [5, 15, 30]),
        (TaskType.UpdateEmployeeCnt, [5, 15, 30]),
        (TaskType.UpdateDevicesCnt, [5, 15, 30]),
        (TaskType.CollectSpriteCnt, [10, 30, 80]),
        (TaskType.SpriteLotteryCnt, [2, 5, 10]),
        (TaskType.RandomEventVideoCnt, [1, 3, 6]),
        (TaskType.VideoSuccCnt, [3, 8, 15]),
        (TaskType.InvestorCnt, [1, 2]),
        (TaskType.CompleteOrder, [1, 3, 5]),
        (TaskType.MakeFood, [100, 500, 2000]),
        (TaskType.GetOffline, [1, 2]),
    ];

    /// <summary>
    /// Links count from 0, so the third link of a chain has an id ending in 03 and pays 20 + 40 =
    /// 60 and 5 + 10 = 15.
    /// </summary>
    public static IEnumerable<taskData> Tasks() => Chains.SelectMany(chain => chain.Targets.Select(
        (target, link) => new taskData
        {
            id = (int)chain.Counter * 100 + link + 1,
            type = DailyTask,
            task = (int)chain.Counter,
            par = target,
            reward = [20 + 20 * link, 5 + 5 * link],
            des = (target == 1 ? OneOffTaskTexts : TaskTexts) + (int)chain.Counter,
        }));

    public static IEnumerable<signinData> SignIn() =>
    [
        .. Cycle(1, Gems(200), Staff(Mei), Gold(15), Gems(300), Gold(30), Gems(500), Staff(Kai)),
        .. Cycle(2, Gold(20), Gems(300), Gold(30), Gems(500), Gold(45), Gems(800), Staff(Priya)),
        .. Cycle(RepeatingCycle, Gold(20), Gems(300), Gold(30), Gems(400), Gold(45), Gold(60), Gems(1000)),
    ];

    /// <summary>
    /// Ids stay unique only while all cycles have the same number of days: with seven, cycle 1
    /// takes 1 to 7 and cycle 2 starts at 8.
    /// </summary>
    static IEnumerable<signinData> Cycle(int cycle, params List<int>[] days) =>
        days.Select((reward, day) => new signinData
        {
            id = (cycle - 1) * days.Length + day + 1,
            type = cycle,
            sort = day + 1,
            reward = [reward],
        });

    /// <summary>
    /// The amount is stored in seconds, so 15 minutes becomes 900.
    /// </summary>
    static List<int> Gold(int minutes) => [1, minutes * 60];

    static List<int> Gems(int count) => [2, count];

    static List<int> Staff(int id) => [10, id];
}
