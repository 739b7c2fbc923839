namespace Simmer.Game;

/// <summary>The request to credit diamonds; the amount travels as decimal text.</summary>
public sealed class AddDiamondInfo
{
    public string AddCoinNum = "";
}
