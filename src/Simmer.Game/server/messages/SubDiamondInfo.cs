namespace Simmer.Game;

/// <summary>The request to debit diamonds.</summary>
public sealed class SubDiamondInfo
{
    public int subCoinNum;
}
