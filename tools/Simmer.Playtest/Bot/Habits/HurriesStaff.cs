namespace Simmer.Playtest;

/// <summary>Drums on the kitchen for a quarter of a minute now and then, and else leaves the staff alone.</summary>
sealed class HurriesStaff : Habit
{
    const int TapsInABurst = 10;

    static readonly Vector2 Floor = new(375, 600);

    readonly Reminder burst = new(seconds: 180), tap = new(seconds: 1.5);
    int tapsLeft;

    public override bool InKitchen()
    {
        if (burst.Rings()) tapsLeft = TapsInABurst;
        if (tapsLeft == 0 || !tap.Rings()) return false;
        tapsLeft--;
        return TapKitchen(Floor);
    }
}
