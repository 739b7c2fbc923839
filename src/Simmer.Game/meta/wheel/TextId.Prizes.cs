/*
 * Adds string-table ids to the partial class TextId, as constants.
 */
namespace Simmer.Game;

public static partial class TextId
{
    public const int PrizeTitle = 401001;
    public const int GiftTitle = 401002;
    public const int PrizeDecline = 401003;
    public const int WheelHint = 401004;
}
