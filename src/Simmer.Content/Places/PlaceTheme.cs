namespace Simmer.Content;

/// <summary>What makes one restaurant look unlike the others.</summary>
public abstract class PlaceTheme
{
    public abstract string Name { get; }

    public virtual int Stages => 3;

    public abstract PlacePalette Palette { get; }

    /// <summary>Whether the terrace is paved in stone, not laid in planks.</summary>
    public virtual bool PavedTerrace => false;

    public abstract Lighting Light();

    /// <summary>One cell of kitchen floor; odd and even cells lie as on a chessboard.</summary>
    public abstract void KitchenTile(Shapes floor, bool odd);

    /// <summary>Texture for one cell of tall wall, drawn on the plane z = 0 above the dado.</summary>
    public abstract void WallFace(Shapes wall);

    /// <summary>One cell of low fence, along x.</summary>
    public abstract void Fence(Spot spot);

    /// <summary>What stands at a fence's corners; low enough to hide nothing.</summary>
    public abstract void Planter(Spot spot);

    /// <summary>What tops a whole tall wall: it runs along x about the origin and looks at -z.</summary>
    public abstract void Eaves(Spot spot, float length);

    /// <summary>Everything outside the fence. The lane beside the right fence stays clear for the courier.</summary>
    public abstract void Surround(Site site);
}
