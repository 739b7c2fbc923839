namespace Simmer.Game;

/// <summary>The values of the courier's "act" parameter.</summary>
public enum WaimaiActState
{
    empty = -1,
    coming,
    down,
    stand,
    up,
    leaving,
    specialstand,
    run,
}
