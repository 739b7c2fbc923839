namespace Simmer.Game;

/// <summary>The kinds of prize, as <see cref="xls.rewarditemData.rewardType"/> numbers them.</summary>
public static class RewardType
{
    // From the wheel
    public const int WheelGold = 1;
    public const int Discount = 2;
    public const int DoubleBox = 3;
    public const int DoubleGold = 4;
    public const int WheelDiamonds = 5;

    // From the flying box
    public const int BoxGold = 1001;
    public const int Speed = 1002;
    public const int TemporaryCooks = 1003;
    public const int AutoInspiration = 1004;
    public const int BoxDiamonds = 1005;

    // From a cook's head
    public const int HeadDiamond = 2001;
    public const int FirstHeadDiamond = 2002;
}
