/*
 * Names sprites by path in compile-time constants, so a misspelt path still compiles.
 * Pieces.Picture and Pieces.Icon take such a path and hand it to Resources.Require while the
 * widget is being built. Renaming a sprite therefore means changing its constant here as well.
 */
namespace Simmer.Content;

/// <summary>The paths of the icons, which are 96 pixels square; the hand is taller, and points down.</summary>
public static class Icons
{
    public const string Activity = "ui/icons/activity";
    public const string Bulb = "ui/icons/bulb";
    public const string CashOut = "ui/icons/cashout";
    public const string Cloche = "ui/icons/cloche";
    public const string Clock = "ui/icons/clock";
    public const string Coin = "ui/icons/coin";
    public const string Coins = "ui/icons/coins";
    public const string Diamond = "ui/icons/diamond";
    public const string Food = "ui/icons/food";
    public const string Gear = "ui/icons/gear";
    public const string Gift = "ui/icons/gift";
    /// <summary>
    /// Not square, so Pieces.Icon fits it inside its box, while Pieces.Picture without a size keeps
    /// its native proportions.
    /// </summary>
    public const string Hand = "ui/icons/hand";
    public const string Hat = "ui/icons/hat";
    public const string Heart = "ui/icons/heart";
    public const string Investor = "ui/icons/investor";
    public const string Lock = "ui/icons/lock";
    public const string Map = "ui/icons/map";
    public const string Pot = "ui/icons/pot";
    public const string Staff = "ui/icons/staff";
    public const string Star = "ui/icons/star";
    public const string Tasks = "ui/icons/tasks";
    public const string Tick = "ui/icons/tick";
    public const string Up = "ui/icons/up";
    public const string Video = "ui/icons/video";
}
