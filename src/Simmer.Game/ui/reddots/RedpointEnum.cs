namespace Simmer.Game;

/// <summary>What a red dot stands for; the bus carries these numbers.</summary>
public enum RedpointEnum
{
    empty,
    star_lvup,
    new_staff,
    mission,
    map,
    new_staff_tab_chef,
    new_staff_tab_waiter,
    investor,
}
