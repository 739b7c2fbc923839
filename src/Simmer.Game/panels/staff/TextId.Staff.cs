/*
 * Names the numbers that LangManager.getStringById turns into text for the special staff,
 * celebrations, dish book and sign-in, each group counting up within a hundred of its own: 4020xx,
 * 4021xx, 4022xx.
 */
namespace Simmer.Game;

public static partial class TextId
{
    // Special staff
    public const int StaffTitle = 402001;
    public const int StationsAtLimit = 402002;
    public const int StationsFullTip = 402003;
    public const int StaffTopLevel = 402004;
    public const int HireNeedsDiamonds = 402005;
    public const int StaffDuty = 402006;
    public const int StaffWanted = 402007;
    public const int WaiterServesAll = 402008;
    public const int NoFurtherStation = 402009;

    // Celebrations and the dish book
    public const int CelebrationClose = 402101;
    public const int CelebrationBonus = 402102;
    public const int NewDishOnMenu = 402103;
    public const int DishBookTitle = 402104;
    public const int DishBookNormal = 402105;
    public const int DishBookPerfect = 402106;
    public const int PerfectDishNote = 402107;
    public const int SignatureDish = 402108;

    // Sign-in
    public const int SignInTitle = 402201;
    public const int SignInHint = 402202;
    /// <summary>
    /// Only the number reaches the lookup, and the compiler accepts two constants of equal value,
    /// so a reused number would silently show another entry's text.
    /// </summary>
    public const int SignInGrandPrize = 402203;
}
