using Simmer.Game.xls;

namespace Simmer.Tables;

/// <summary>The dishes, and the levels of the dish ladder that unlock them.</summary>
public static class Dishes
{
    public const int Count = 30;

    /// <summary>Cooks make the newest dish and this many before it, which keeps all four pots in use.</summary>
    public const int Window = 3;

    const int NameTexts = 30000, DescriptionTexts = 31000;
    const int Lobster = 30, SteamerIndex = 3;

    /// <summary>Cutting and cooking times by pot: pan, saucepan, soup pot, steamer.</summary>
    static readonly (int Cut, int Cook)[] Milliseconds = [(2000, 3000), (2200, 3000), (2000, 3400), (2200, 3200)];

    public static IReadOnlyList<foodeatData> Rows { get; } = [.. Enumerable.Range(1, Count).Select(Row)];

    public static int NewestAt(int level) => Enumerable.Range(1, Count).Last(id => UnlockLevel(id) <= level);

    public static IEnumerable<foodeatData> Menu(int level) => Rows.Take(NewestAt(level)).TakeLast(Window + 1);

    /// <summary>The second dish comes after the tutorial, the last shortly before the top of the ladder.</summary>
    static int UnlockLevel(int id) => 1 + (int)((Tuning.TopLevel - 5) * Math.Pow((id - 1.0) / (Count - 1), 1.2));

    static foodeatData Row(int id)
    {
        // The pots take turns, but a lobster is steamed.
        var pot = id == Lobster ? SteamerIndex : (id - 1) % Milliseconds.Length;
        return new foodeatData
        {
            id = id,
            type = 1,
            name = NameTexts + id,
            des = DescriptionTexts + id,
            res = id,
            cailiao = id,
            cailiaoCut = id,
            inpot = id,
            pot = pot + 1,
            timeqie = Milliseconds[pot].Cut,
            timeshao = Milliseconds[pot].Cook,
            exp = 4 + id,

            // The new-dish pop-up compares bare mantissas in whole multiples, so prices are whole and have no zeros.
            price = MathF.Floor(id * MathF.Pow(1.12f, id - 1)),
        };
    }
}
