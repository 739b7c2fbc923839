/*
 * Names the text ids of the main screen's button captions and of the head chef's title and advice,
 * numbered without a gap from 400001 to 400011.
 */
namespace Simmer.Game;

public static partial class TextId
{
    // Captions of the main screen's buttons
    public const int RestaurantCaption = 400001;
    public const int StarCaption = 400002;
    public const int MissionCaption = 400003;
    public const int StaffCaption = 400004;
    public const int MapCaption = 400005;
    public const int InvestorCaption = 400006;
    public const int CashOutCaption = 400007;
    public const int WheelCaption = 400008;
    public const int LevelRewardCaption = 400009;

    // The head chef
    public const int HeadChefTitle = 400010;
    public const int HeadChefAdvice = 400011;
}
