/*
 * Pairs the statistics ids for showing and clicking a pop-up's ad, both derived from one slot
 * number.
 */
namespace Simmer.Game;

/// <summary>The statistics events of one pop-up's native-ad slot.</summary>
public readonly record struct AdvParam(int showEventId, int clickEventId)
{
    public static AdvParam Settings => Slot(1);
    public static AdvParam Offline => Slot(2);
    public static AdvParam RestaurantLevelUp => Slot(3);
    public static AdvParam NewStaff => Slot(4);
    public static AdvParam StarUp => Slot(7);
    public static AdvParam Investor => Slot(8);
    public static AdvParam WheelResult => Slot(9);
    public static AdvParam BoxResult => Slot(10);
    public static AdvParam RunningOrder => Slot(11);

    /// <summary>
    /// Slot(7) yields AdSlotShownBase + 7 and AdSlotClickedBase + 7, so one number keeps both
    /// events aligned.
    /// </summary>
    static AdvParam Slot(int number) => new(Stat.AdSlotShownBase + number, Stat.AdSlotClickedBase + number);
}
