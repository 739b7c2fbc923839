using Simmer.Game.xls;

namespace Simmer.Tables;

/// <summary>The levels that are earned rather than bought: restaurant, stars and inspiration.</summary>
public static class ProgressRows
{
    public const int TopRestaurantLevel = 60;
    public const int PointsPerBulb = 10;

    const int Stars = 25, InspirationLevels = 20;

    public static IEnumerable<upkitchenData> RestaurantLevels() =>
        Enumerable.Range(1, TopRestaurantLevel).Select(level => new upkitchenData
        {
            id = level,
            reward = 10 + level,

            // The level-up button shows whenever the bar is full, so the last bar must never fill.
            exp = level == TopRestaurantLevel ? 1_000_000_000 : 10 * (int)(4 * Math.Pow(level, 1.55)),
            needpay = level > 5 && level % 2 == 0 ? 1 : 0,
            unlockID = level == 1 ? 0 : ItemRows.All().FirstOrDefault(item => item.unlock.Contains(level))?.id ?? 0,
            diamonds = 20 + 5 * level,
        });

    public static IEnumerable<starData> StarLevels() => Enumerable.Range(1, Stars)
        .Select(star => new starData { id = star, praiseNum = 5 * star + 3 * star * star, increase = 3 * star });

    /// <summary>Each level takes as many spins as its number; the bar lengthens and the wheel gets richer.</summary>
    public static IEnumerable<inspirationData> Inspiration()
    {
        var total = 0;
        for (var level = 1; level <= InspirationLevels; level++)
        {
            var need = Math.Min(1 + 3 * level, 20) * PointsPerBulb;
            total += need * level;
            yield return new inspirationData
            {
                id = level,
                exp = total,
                need = need,
                max = Math.Min(2 + level / 2, 6),
                refresh = [6000, 11000],
                refresh2 = [20000, 30000],
                rewards = Prizes.Wheel(level, withDiamonds: false),
                rewardstixian = Prizes.Wheel(level, withDiamonds: true),
            };
        }
    }
}
