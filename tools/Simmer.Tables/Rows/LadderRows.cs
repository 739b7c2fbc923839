/*
 * Makes one row per level, from 1 to Tuning.TopLevel, for the food, desk and staff ladders. All
 * three take their cost from Income.Cost and differ in the price factor they pass; the variant
 * affects nothing but that cost. Amounts are split into a number and its unit. Staff also asks
 * Roster for the crew at the level, which Groups condenses.
 */
using Simmer.Game.xls;

namespace Simmer.Tables;

/// <summary>The three upgrade ladders, which all branches share.</summary>
public static class LadderRows
{
    /// <summary>Seconds of income that the video on a new dish's pop-up pays.</summary>
    const int NewDishSeconds = 60;

    static IEnumerable<int> Levels => Enumerable.Range(1, Tuning.TopLevel);

    public static IEnumerable<upfoodData> Food(Variant variant) => Levels.Select(level =>
    {
        var row = new upfoodData { id = level, unlock = Dishes.NewestAt(level) };
        (row.cost, row.unitC) = Income.Cost(level, Tuning.FoodPriceFactor, variant);
        (row.price, row.unitP) = Income.FoodPrice(level);
        (row.button, row.buttonP) = Amount.Of(Income.At(level) * NewDishSeconds);
        (row.sec, row.unitS) = Income.FoodFactor(level);
        return row;
    });

    public static IEnumerable<updeskData> Desks(Variant variant) => Levels.Select(level =>
    {
        var row = new updeskData { id = level };
        (row.cost, row.unitC) = Income.Cost(level, Tuning.DeskPriceFactor, variant);
        (row.sec, row.unitS) = Income.DeskFactor(level);
        return row;
    });

    public static IEnumerable<upmanData> Staff(Variant variant) => Levels.Select(level =>
    {
        // The people value uses whole division, so it stays 2 up to seven cooks and becomes 3 at
        // eight.
        var roster = Roster.At(level);
        var row = new upmanData
        {
            id = level,
            upman = roster.Change,
            allcooker = Groups(roster.Cooks),
            waiter = Groups(roster.Waiters),
            people = 2 + roster.Cooks.Count / 8,
        };
        (row.cost, row.unitC) = Income.Cost(level, Tuning.StaffPriceFactor, variant);
        (row.sec, row.unitS) = Income.StaffFactor(level);
        return row;
    });

    /// <summary>
    /// Turns one level per worker into pairs of level and head count: 1, 1, 2 becomes [1, 2], [2,
    /// 1]. Pairs keep the order in which levels first appear.
    /// </summary>
    static List<List<int>> Groups(List<int> levels) =>
        [.. levels.GroupBy(level => level).Select(group => new List<int> { group.Key, group.Count() })];
}
