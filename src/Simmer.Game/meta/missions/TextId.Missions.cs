namespace Simmer.Game;

public static partial class TextId
{
    public const int HeartsHint = 404001;
}
