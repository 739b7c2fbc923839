namespace Simmer.Game;

/// <summary>What a kitchen's ten wall pieces are; a map cell holds 20 * kind + 1 + angle.</summary>
public enum WallKind
{
    Plain = 1,
    Window,
    Shelves,
    Corner,
    Fence,

    /// <summary>The only piece that leaves its cell walkable.</summary>
    Gate,
    Seat,
    Table,
    Cabinet,

    /// <summary>Never turned: the map has no room for its angles.</summary>
    Planter,
}
