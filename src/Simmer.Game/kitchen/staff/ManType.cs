namespace Simmer.Game;

/// <summary>The kinds of figure that the roster spawns.</summary>
public enum ManType
{
    Waiter = 1,
    Cook,
    SpecialWaiter,
    SpecialCook,
    Courier,
}
