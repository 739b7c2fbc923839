/*
 * Builds the staff rows for the special chefs and waiters. Row derives the job, the texts and the
 * ten-level profit table from a few arguments, and Applying then adds the income and diamond
 * conditions to those who are hired by applying. HeartPrices refers to the same ids, so its
 * entries must match the rows marked ByHearts.
 */
using Simmer.Game.xls;

namespace Simmer.Tables;

/// <summary>The eight special chefs and four special waiters, and how each is won.</summary>
public static class SpecialStaff
{
    /// <summary>
    /// The numbering carries meaning: Row makes every id below Lulu's a cook and the rest waiters,
    /// and also adds the id to the text bases.
    /// </summary>
    public const int Bori = 1001, Marco = 1002, Mei = 1003, Duke = 1004, GrannySun = 1005, Kenji = 1006;
    public const int Priya = 1007, CaptainFinn = 1008, Lulu = 2001, Alfred = 2002, Kai = 2003, Bolt = 2004;

    const int BySignIn = 1, ByHearts = 2, ByApplying = 3, ByGift = 4;
    const int TopLevel = 10, WelcomeSeconds = 180;
    /// <summary>
    /// Ways and names can share a base because ways add 1 to 4 and staff ids add at least 1001.
    /// Bori's name is text 21001 and the description 21501.
    /// </summary>
    const int WayTexts = 20000, NameTexts = 20000, DescriptionTexts = 20500;

    /// <summary>[staff, hearts] in the order in which the exchange offers them.</summary>
    public static List<List<int>> HeartPrices => [[GrannySun, 10], [Alfred, 30], [CaptainFinn, 60]];

    public static IEnumerable<staffData> Rows() =>
    [
        Row(Bori, look: 1, dish: 1, percent: 120, ByGift),
        Row(Marco, look: 2, dish: 11, percent: 130, ByApplying).Applying(branch: 1, level: 55, diamonds: 300),
        Row(Mei, look: 3, dish: 4, percent: 140, BySignIn),
        Row(Duke, look: 4, dish: 6, percent: 160, ByApplying).Applying(branch: 2, level: 40, diamonds: 1200),
        Row(GrannySun, look: 5, dish: 10, percent: 150, ByHearts),
        Row(Kenji, look: 6, dish: 24, percent: 200, ByApplying).Applying(branch: 4, level: 50, diamonds: 3000),
        Row(Priya, look: 7, dish: 15, percent: 220, BySignIn),
        Row(CaptainFinn, look: 8, dish: 30, percent: 250, ByHearts),
        Row(Lulu, look: 9, dish: 0, percent: 120, ByApplying).Applying(branch: 1, level: 80),
        Row(Alfred, look: 10, dish: 0, percent: 170, ByHearts),
        Row(Kai, look: 11, dish: 0, percent: 150, BySignIn),
        Row(Bolt, look: 12, dish: 0, percent: 160, ByApplying).Applying(branch: 3, level: 50),
    ];

    /// <summary>
    /// Profit steps by a tenth of the starting percent, in integer division, so percents should
    /// stay multiples of ten. Marco starts at 130 and gains 13 a level, reaching 130 + 13 * 9 = 247
    /// at level 10.
    /// </summary>
    static staffData Row(int id, int look, int dish, int percent, int way) => new()
    {
        id = id,
        type = id < Lulu ? Roster.Cook : Roster.Waiter,
        name = NameTexts + id,
        des = DescriptionTexts + id,
        food = dish,
        profit = [.. Enumerable.Range(1, TopLevel).Select(level => Profit(level, percent))],
        unlock = way,
        getway = WayTexts + way,
        res = $"{look}",
        unlockreward = WelcomeSeconds,
    };

    /// <summary>[level, diamonds for the next level, percent of a dish's value].</summary>
    static List<int> Profit(int level, int percent) =>
        [level, 50 * level * (level + 1), percent + percent / 10 * (level - 1)];

    /// <summary>The applicant comes with the income of that level; without a price, a video hires.</summary>
    static staffData Applying(this staffData row, int branch, int level, int diamonds = 0)
    {
        // Branch numbers count from 1 but the list from 0, so branch 1 reads index 0.
        var income = Amount.Of(Branch.All[branch - 1].IncomeAt(level));
        (row.unlocklv, row.diamnum) = ([income.Mantissa, income.Zeros], diamonds);
        // The row passed in is changed and returned, which lets the call be chained after Row.
        return row;
    }
}
