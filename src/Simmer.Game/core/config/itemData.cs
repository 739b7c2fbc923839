namespace Simmer.Game.xls;

/// <summary>A piece of equipment, a floor, a wall or a kitchen's surroundings.</summary>
public sealed class itemData : Table<itemData>
{
    public int type;

    /// <summary>The value that places the item in a map's equipment layer.</summary>
    public int mapid;

    /// <summary>Model name; an item without one is not shown.</summary>
    public string res = "";

    /// <summary>The restaurant levels at which versions 1, 2, ... appear.</summary>
    public List<int> unlock = [];
    public string icon = "";

    /// <summary>Further cells that the item blocks, as offsets that turn with it.</summary>
    public List<List<int>> notwalk = [];

    /// <summary>1 keeps the item's own cell walkable.</summary>
    public int walkable;
}
