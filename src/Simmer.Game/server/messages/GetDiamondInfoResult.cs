namespace Simmer.Game;

/// <summary>The answer to the three diamond requests, which need not name a balance.</summary>
public sealed class GetDiamondInfoResult : ServerAnswer
{
    public int? coin_balance;
    public string message = "";
}
