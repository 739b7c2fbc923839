/*
 * Builds the reward table and the weighted draws that refer to it by prize id. Rows starts each
 * prize in Row, which fills in the defaults; WheelGold, Buff and Diamonds then overwrite the
 * fields in which their kind differs, and WheelBuff does the same on top of Buff. Wheel and Box
 * return fresh [prize, weight] lists, so an id used there needs a row with the same id.
 */
using Simmer.Game.xls;

namespace Simmer.Tables;

/// <summary>What the wheel, the flying box and the head diamonds give, and how often.</summary>
public static class Prizes
{
    // Prize ids. Beyond the wheel's gold, a prize's id is also its reward type.
    const int Discount = 2, DoubleBox = 3, DoubleGold = 4, WheelDiamonds = 5;
    const int Gold1 = 11, Gold2 = 12, Gold3 = 13, Gold5 = 14, Gold10 = 15;
    const int BoxGold = 1001, Speed = 1002, Cooks = 1003, AutoBulbs = 1004, BoxDiamonds = 1005;
    const int HeadDiamond = 2001, FirstDiamond = 2002;

    /// <summary>
    /// Row sets the reward type to the id; WheelGold replaces it with this one, so all five gold
    /// slots share a type and differ in amount.
    /// </summary>
    const int WheelGoldType = 1;

    // Text ids: the buttons' captions, and the blocks that several prizes share.
    const int Collect = 3002, GetDouble = 3003, Claim = 3005, TakeSeconds = 3006, TripleTime = 3007;
    /// <summary>
    /// GoldSlotTexts is added to the prize id, so Gold1 gets text 3011; the other two start blocks
    /// of consecutive texts.
    /// </summary>
    const int GoldSlotTexts = 3000, GoldTexts = 3100, DiamondTexts = 3140;

    public static IEnumerable<rewarditemData> Rows() =>
    [
        WheelBuff(Discount, seconds: 20, "discount", texts: 3110),
        WheelBuff(DoubleBox, seconds: 180, "box", texts: 3120),
        WheelBuff(DoubleGold, seconds: 60, "double", texts: 3130),
        Diamonds(WheelDiamonds, 40, GetDouble, videoFactor: 2),
        WheelGold(Gold1, minutes: 1),
        WheelGold(Gold2, minutes: 2),
        WheelGold(Gold3, minutes: 3),
        WheelGold(Gold5, minutes: 5),
        WheelGold(Gold10, minutes: 10),
        Row(BoxGold, 180, "gold", texts: 3150),
        Buff(Speed, seconds: 150, "speed", texts: 3160),
        Buff(Cooks, seconds: 150, "cooks", texts: 3170),
        Buff(AutoBulbs, seconds: 300, "bulb", texts: 3180),
        Diamonds(BoxDiamonds, 160),
        Diamonds(HeadDiamond, 80),
        Diamonds(FirstDiamond, 200),
    ];

    /// <summary>The eight slots, clockwise from the top left, as [prize, weight].</summary>
    public static List<List<int>> Wheel(int level, bool withDiamonds) =>
    [
        [Gold1, 28], [Discount, 14], [Gold2, 12], [DoubleGold, 18],
        [Gold5, 2 + level / 4], [DoubleBox, 8], [Gold10, 1 + level / 8],
        withDiamonds ? [WheelDiamonds, 16] : [Gold3, 6],
    ];

    public static List<List<int>> Box(bool withDiamonds)
    {
        List<List<int>> prizes = [[BoxGold, 35], [Speed, 25], [Cooks, 25], [AutoBulbs, 15]];
        // The diamonds add to the weights instead of replacing a prize: the total rises from 100
        // to 125, which leaves BoxGold 35 parts in 125.
        return withDiamonds ? [.. prizes, [BoxDiamonds, 25]] : prizes;
    }

    static rewarditemData WheelGold(int id, int minutes)
    {
        // The amount is stored in seconds, so five minutes become 300.
        var row = Row(id, minutes * 60, "gold", GoldTexts);
        (row.rewardType, row.ui1, row.parAd, row.des2) = (WheelGoldType, GoldSlotTexts + id, 2, GetDouble);
        return row;
    }

    static rewarditemData WheelBuff(int id, int seconds, string icon, int texts)
    {
        // These assignments must follow Buff, because Row has already set parAd to 1 and the
        // captions to Collect and Claim.
        var row = Buff(id, seconds, icon, texts);
        (row.ui1, row.parAd, row.des1, row.des2) = (texts, 3, TakeSeconds, TripleTime);
        return row;
    }

    static rewarditemData Buff(int id, int seconds, string icon, int texts)
    {
        var row = Row(id, seconds, icon, texts);
        // Row uses texts + 1 to texts + 3, so a buff's block needs a fifth text: Speed takes 3161
        // to 3163 and then 3164.
        row.qipao = texts + 4;
        return row;
    }

    static rewarditemData Diamonds(int id, int count, int videoCaption = Claim, int videoFactor = 1)
    {
        var row = Row(id, count, "diamond", DiamondTexts);
        (row.ui1, row.parAd, row.des2) = (DiamondTexts, videoFactor, videoCaption);
        return row;
    }

    static rewarditemData Row(int id, int amount, string icon, int texts) => new()
    {
        id = id,
        rewardType = id,
        par = amount,
        parAd = 1,
        icon = icon,
        icon2 = icon,
        ui2 = texts + 1,
        ui3 = texts + 2,
        ui4 = texts + 3,
        des1 = Collect,
        des2 = Claim,
    };
}
