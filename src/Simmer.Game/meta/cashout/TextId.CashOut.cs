namespace Simmer.Game;

public static partial class TextId
{
    public const int CashOutStarterTier = 404101;
    public const int CashOutNoAnswer = 407004;
}
