using Simmer.Game.xls;

namespace Simmer.Playtest;

/// <summary>The texts that the tables name, grouped by the place on the screen that shows any one of them.</summary>
static class TextFamilies
{
    public static List<List<int>> All() =>
    [
        .. Of<foodeatData>(row => row.name, row => row.des),
        .. Of<Game.xls.staffData>(row => row.name, row => row.des, row => row.getway),
        .. Of<branchData>(row => row.name, row => row.des),
        .. Of<taskData>(row => row.des),
        .. Of<rewarditemData>(
            row => row.ui1, row => row.ui2, row => row.ui3, row => row.ui4, row => row.des1, row => row.des2,
            row => row.qipao),
        Global.OrderDescriptions,
    ];

    static IEnumerable<List<int>> Of<T>(params Func<T, int>[] columns) where T : Table<T> =>
        columns.Select(column => Table<T>.getItems().Select(column).Where(id => id != 0).Distinct().ToList());
}
