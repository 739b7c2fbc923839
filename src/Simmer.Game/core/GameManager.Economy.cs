using System.Globalization;

namespace Simmer.Game;

// Incomes, prices and rewards.
public static partial class GameManager
{
    // Income per second
    public static BigInteger goldSecAll;
    public static BigInteger goldExceptCurSecAll;
    public static Dictionary<int, BigInteger> goldEverySecDic = [];

    public static ButtonCost? anniuPriceIns;

    /// <summary>The prices of the three upgrade buttons.</summary>
    public static ButtonCost anniuPrice
    {
        get
        {
            if (anniuPriceIns == null) UpdateBtnPrice(food: true, man: true, desk: true);
            return anniuPriceIns!;
        }
    }

    /// <summary>A table's (mantissa, zeros) pair, by <see cref="StringUtil.getStringByZeroNum"/>.</summary>
    public static BigInteger getBigInt(float mantissa, int zeros) =>
        BigInteger.Parse(StringUtil.getStringByZeroNum(mantissa, zeros), CultureInfo.InvariantCulture);

    /// <summary>Recomputes the incomes; a payload of false limits that to the current branch.</summary>
    public static void updateBranchAllData(EventData e = default) =>
        goldEverySecDic = Gongshi.goldEverySecDic(calcAll: e.data is not false);

    public static void updateBranchOwnedAllData(EventData e) => updateBranchAllData();

    /// <summary>Recomputes the chosen buttons' prices; the first call computes all three.</summary>
    public static void UpdateBtnPrice(bool food, bool man, bool desk)
    {
        if (anniuPriceIns == null) food = man = desk = true;
        var prices = anniuPriceIns ??= new ButtonCost();
        if (food) (prices.foodCost, prices.foodCostPre) = Price(upfoodData.cost, upfoodData.unitC, km.upfoodlv);
        if (desk) (prices.deskCost, prices.deskCostPre) = Price(updeskData.cost, updeskData.unitC, km.updesklv);
        if (man) (prices.manCost, prices.manCostPre) = Price(upmanData.cost, upmanData.unitC, km.upmanlv);
    }

    public static void addGold(BigInteger gold, bool showFlyGold) => kc.addGold(gold, showFlyGold);

    public static void sellFoodAndGetGold(BigInteger gold) => kc.addGold(gold, isShowFLyGold: false);

    /// <summary>Credits a sold dish's experience, up to what the next restaurant level needs.</summary>
    public static void sellFoodAndGetExp(int add)
    {
        if (km.getTodayVideoTimes() >= Global.DailyVideoLimit) add = Global.DishExpAfterVideoLimit;
        var experience = km.total_upkitchen_exp;
        if (experience >= upkitchenData.exp) return;

        km.total_upkitchen_exp = Math.Min(experience + add, upkitchenData.exp);
        Eee.Invoke(UIEvent.kitchen_exp_added, add);
    }

    /// <summary>Grants a reward of one of the <see cref="GameItem"/> kinds; any other id grants nothing.</summary>
    public static void AddGameItems(int itemId, int count)
    {
        switch (itemId)
        {
            case GameItem.Gold: addGold(Gongshi.goldEverySec() * count, showFlyGold: true); break;
            case GameItem.Diamonds: kc.addDiamond(count); break;
            case GameItem.Hearts: AddAixin(count); break;
            case GameItem.ActivityPoints: AddDayActive(count); break;
        }
    }

    static (BigInteger Price, BigInteger Undiscounted) Price(float cost, int zeros, int level)
    {
        var price = getBigInt(cost * up_dazhe, zeros) * branchParam;

        // The factor starts at 11, not 1.1: this wall is what sends the player on to the next branch.
        if (level > branchData.exchangelv) price *= new BigInteger(Math.Pow(1.1f, level - branchData.exchangelv) * 10);
        return (price, price * 100 / (int)(up_dazhe * 100));
    }
}
