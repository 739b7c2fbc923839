namespace Simmer.Game;

/// <summary>What an order pays without a video.</summary>
public readonly record struct OrderReward(int Diamonds, BigInteger Gold)
{
    /// <summary>The table gives gold in these parts of the investor's payment.</summary>
    const int InvestorShares = 25;

    public static OrderReward For(int lineCount)
    {
        var rows = Global.OrderRewards;
        var row = rows[Math.Clamp(lineCount, 1, rows.Count) - 1];
        return new(row[3], row[2] * Gongshi.InvestorProfitValue() / InvestorShares);
    }
}
