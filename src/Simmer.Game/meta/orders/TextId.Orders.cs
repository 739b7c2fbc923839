/*
 * Adds order text ids to TextId, looked up through LangManager.getStringById.
 */
namespace Simmer.Game;

public static partial class TextId
{
    public const int OrdersDoneForToday = 405001;
    public const int OrderReady = 405003;
}
