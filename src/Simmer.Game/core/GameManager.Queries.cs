namespace Simmer.Game;

// Small questions about the player's progress.
public static partial class GameManager
{
    const int MillisecondsPerDay = 86_400_000;
    const int QueueLayer = 2;
    const int StarsPerColour = 5;

    /// <summary>The first branch's desk and staff levels together: the measure that unlocks features.</summary>
    public static int getTwolv() => km.getUpdesklv(1) + km.getUpmanlv(1);

    public static int getBranchTwoLv() => updeskData.id + upmanData.id;

    /// <summary>The whole days since the first start.</summary>
    public static int getRegedDays() => (int)(TimeUtil.GetTime(km.getRegTime()) / -MillisecondsPerDay);

    /// <summary>The share of a diamond reward that an account of this age gets.</summary>
    public static float getDiamondBfbRegedDays() =>
        MathUtil.getJianGeByArr(getRegedDays(), Global.DiamondPercentByDays) * 0.01f;

    /// <summary>One of the newest dishes.</summary>
    public static int getRandomFoodId() =>
        MathUtil.randomInt(Math.Max(upfoodData.unlock - Global.DishWindow, 1), upfoodData.unlock + 1);

    /// <summary>The queue layer's value at row i and column j, or 0 outside the map.</summary>
    public static int getPaiDuiNum(int i, int j) => layers[QueueLayer].data.ElementAtOrDefault(j + i * mapz);

    public static xls.inspirationData getLingGanLvByExp(int exp)
    {
        var levels = xls.inspirationData.getItems();
        return levels.Find(level => level.exp > exp) ?? levels[^1];
    }

    /// <summary>The index of the item's newest version that the restaurant level has reached, or -1.</summary>
    public static int getSheBeiLv(xls.itemData item)
    {
        var level = km.total_upkitchen_lv;
        return item.unlock.FindLastIndex(needed => level >= needed);
    }

    /// <summary>Shows a star level as a row of one to five stars, whose colour changes every five levels.</summary>
    public static void showStar(Image image, int level)
    {
        var colour = (level + StarsPerColour - 1) / StarsPerColour;
        if (AtlasManager.GetSpriteByUrl("ui/images/stars/star_" + colour) is not { } sprite) return;

        image.Sprite = sprite;
        image.Widget.Size = new Vector2(((level - 1) % StarsPerColour + 1) * 56, 52);
    }
}
