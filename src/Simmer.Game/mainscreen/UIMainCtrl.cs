/*
 * Searches the level tables upward and downward from a given level. A staff or desk milestone is a
 * row with a 1 at a fixed place in its array, while a food milestone is a change in the number of
 * dishes unlocked. Both searches test the given level itself, so on a staff or desk milestone they
 * return the same level and the bar between them is empty.
 */
namespace Simmer.Game;

/// <summary>Finds the milestone levels on either side of a ladder's level, between which its bar fills.</summary>
public sealed class UIMainCtrl : Component
{
    public int getNextAddMan(int level) => Next(level, xls.upmanData.getItems().Count, AddsWorker);

    public int getPrevAddMan(int level) => Previous(level, AddsWorker);

    public int getNextAddDesk(int level) => Next(level, GameManager.updeskxyDic.Count, AddsDesk);

    public int getPrevAddDesk(int level) => Previous(level, AddsDesk);

    /// <summary>
    /// Food compares rows with the current unlock: at 3 dishes, the next milestone is the first
    /// level with 4 or more, and the previous one is the last level with 2 or fewer. A missing row
    /// gives null, which fails either comparison.
    /// </summary>
    public int getNextAddFood(int level) =>
        Next(level, xls.upfoodData.getItems().Count, id => DishesAt(id) > GameManager.upfoodData.unlock);

    public int getPrevAddFood(int level) => Previous(level, id => DishesAt(id) < GameManager.upfoodData.unlock);

    static bool AddsWorker(int level) => xls.upmanData.getItem(level)?.upman is [_, 1, ..];

    static bool AddsDesk(int level) => GameManager.updeskxyDic.GetValueOrDefault(level)?.updateDesk is [_, _, 1, ..];

    static int? DishesAt(int level) => xls.upfoodData.getItem(level)?.unlock;

    static int Next(int from, int last, Func<int, bool> isMilestone)
    {
        for (var level = from; level <= last; level++)
            if (isMilestone(level)) return level;
        // No milestone is left up to the last level; -1 lies below any start, so the bar stays
        // empty.
        return -1;
    }

    static int Previous(int from, Func<int, bool> isMilestone)
    {
        for (var level = from; level >= 1; level--)
            if (isMilestone(level)) return level;
        return 1;
    }
}
