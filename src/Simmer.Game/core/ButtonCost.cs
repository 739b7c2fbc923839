namespace Simmer.Game;

/// <summary>The prices of the three upgrade buttons; each "Pre" is the price before the discount buff.</summary>
public sealed class ButtonCost
{
    public BigInteger foodCost;
    public BigInteger foodCostPre;
    public BigInteger manCost;
    public BigInteger manCostPre;
    public BigInteger deskCost;
    public BigInteger deskCostPre;
}
