/*
 * Adds mission text ids to TextId, looked up through LangManager.getStringById.
 */
namespace Simmer.Game;

public static partial class TextId
{
    public const int HeartsHint = 404001;
    public const int TaskDone = 407001;
    public const int ChestOpened = 407002;
}
