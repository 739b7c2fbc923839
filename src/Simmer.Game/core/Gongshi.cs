using static Simmer.Game.GameManager;

namespace Simmer.Game;

/// <summary>The income formulas: per second, per dish and from the investor.</summary>
public static class Gongshi
{
    static int StarPercent => 100 + (starData?.increase ?? 0);

    /// <summary>The income per second of a branch at these ladder rows.</summary>
    public static BigInteger goldEverySecById(
        xls.updeskData desk, xls.upfoodData food, xls.upmanData man, xls.branchData branch) =>
        getBigInt(desk.sec, desk.unitS) * getBigInt(food.sec, food.unitS) * getBigInt(man.sec, man.unitS)
        * getBigInt(branch.foodvalue, branch.foodvalueC) * StarPercent / 100_000_000;

    /// <summary>The current branch's income per second.</summary>
    public static BigInteger goldEverySec() => goldEverySecById(updeskData, upfoodData, upmanData, branchData);

    /// <summary>Recomputes the totals and gives the income of each branch.</summary>
    /// <param name="calcAll">False when only the current branch can have changed.</param>
    public static Dictionary<int, BigInteger> goldEverySecDic(bool calcAll)
    {
        var current = goldEverySec();
        if (!calcAll)
        {
            goldSecAll += current - goldSec(curShopId);
            GameManager.goldEverySecDic[curShopId] = current;
            return GameManager.goldEverySecDic;
        }

        var incomes = new Dictionary<int, BigInteger> { [curShopId] = current };
        for (var id = 1; id <= ownShopCnt; id++)
            if (id != curShopId) incomes[id] = IncomeOfOtherBranch(id);

        goldSecAll = incomes.Values.Aggregate(BigInteger.Add);
        goldExceptCurSecAll = goldSecAll - current;
        return incomes;
    }

    public static BigInteger goldSec(int branch) => GameManager.goldEverySecDic.GetValue(branch);

    public static BigInteger goldEverySecAll() => goldSecAll;

    public static BigInteger goldSecAllExceptCur() => goldExceptCurSecAll;

    /// <summary>The gold of one dish, from the shares of everything and everyone that had a part in it.</summary>
    public static BigInteger foodToGold(
        BigInteger threeDeskGold, BigInteger foodeatGold, BigInteger upfoodGold, BigInteger manGold,
        BigInteger manGoldFWY)
    {
        var value = doubleGold * foodeatGold * upfoodGold * threeDeskGold * (manGold + manGoldFWY) / 1_000_000;
        return value * StarPercent / 100 * branchParam;
    }

    /// <summary>The investor's lump sum: seconds of total income, which grow with the newest branch's levels.</summary>
    public static BigInteger InvestorProfitValue()
    {
        var newest = ownShopCnt;
        var level = MathF.Ceiling((km.getUpdesklv(newest) + km.getUpmanlv(newest) + km.getUpfoodlv(newest)) / 3f);
        var seconds = APKManager.xlsdataver switch
        {
            "v1" or "v2" => 5000 * MathF.Pow(3, level * 0.001f) - 3800,
            "v3" => 850 * MathF.Log10(level + 1) - 200,
            "v4" => 1000 * MathF.Log10(level * 0.25f + 2) - 200,
            _ => level,
        };
        return goldSecAll * (int)seconds;
    }

    static BigInteger IncomeOfOtherBranch(int id) =>
        updeskAllData.TryGetValue(id, out var desk) && upfoodAllData.TryGetValue(id, out var food)
        && upmanAllData.TryGetValue(id, out var man) && xls.branchData.getItem(id) is { } branch
            ? goldEverySecById(desk, food, man, branch)
            : 0;
}
