namespace Simmer.Content;

/// <summary>The ground round one stage, in its footprint's frame. What the camera cannot see is never built.</summary>
public sealed class Site
{
    /// <summary>Just under the kitchen floor, so that the two never flicker.</summary>
    public const float GroundLevel = -0.04f;

    /// <summary>Further than any camera sees, in every direction.</summary>
    public const float Far = 30;

    readonly Model root;
    readonly Random dice = new(7);

    public Site(Model model, Footprint footprint)
    {
        Footprint = footprint;
        root = model.Part("site", footprint.Corner, Footprint.Euler);
        root.Still = true;
        Origin = new Spot(root, dice);
    }

    public Footprint Footprint { get; }

    public Spot Origin { get; }

    public int Stage => Footprint.Stage;

    public float Right => Footprint.Right;

    public float Front => Footprint.Front;

    public void Put(Action<Spot> prop, float x, float z, float yaw = 0, float scale = 1, float y = GroundLevel)
    {
        if (Footprint.Shows(x, z, reach: 4 * scale)) prop(Origin.At(x, y, z, yaw).Scaled(scale));
    }

    /// <summary>Puts a prop at each place, turned and sized by chance.</summary>
    public void Plant(Action<Spot> prop, params ReadOnlySpan<(float X, float Z)> places)
    {
        foreach (var (x, z) in places) Put(prop, x, z, Origin.Between(0, 360), Origin.Between(0.85f, 1.15f));
    }

    /// <summary>Strews a small prop over the open ground of an area, about one to each square of that side.</summary>
    public void Strew(Action<Spot> prop, Area area, float spacing)
    {
        foreach (var square in area.Squares(spacing, spacing))
        {
            var (x, z) = (Origin.Between(square.Left, square.Right), Origin.Between(square.Near, square.Back));
            if (IsOpenGround(x, z) && Footprint.Shows(x, z, reach: 1)) Plant(prop, (x, z));
        }
    }

    /// <summary>Covers an area with slabs, no two of quite the same tone.</summary>
    public void Pave(Area area, Color color, Vector2 slab, float variety = 0.07f, float y = GroundLevel)
    {
        foreach (var square in area.Squares(slab.X, slab.Y, staggered: true))
        {
            var centre = square.Centre(y);
            var size = MathF.Max(slab.X, slab.Y);
            if (IsUnderFloor(square) || !Footprint.Shows(centre.X, centre.Z, size)) continue;
            Origin.Solid.Tile(centre, square.Width, square.Depth, Origin.Vary(color, variety));
        }
    }

    /// <summary>Covers an area with a smooth sheet, coloured point by point.</summary>
    public void Spread(Area area, Func<float, float, Color> colorAt, float y = GroundLevel)
    {
        var (rows, columns) = ((int)(area.Depth / 1.5f) + 2, (int)(area.Width / 1.5f) + 2);
        Origin.Solid.Sheet(rows, columns, (row, column) =>
        {
            var x = area.Left + area.Width * column / (columns - 1);
            var z = area.Near + area.Depth * row / (rows - 1);
            Origin.Solid.Corner(new(x, y, z), Vector3.UnitY, colorAt(x, z));
        });
    }

    /// <summary>Adds a prop that moves: the course gives its place and angles, from the origin, at each time.</summary>
    public void Animate(Action<Spot> prop, Vector3 origin, Course course)
    {
        var part = root.Part("moving", origin).With(entity => entity.Add(new SceneryMover(origin, course)));
        prop(new Spot(part, dice));
    }

    /// <summary>Adds a guest at table: two in three eat, and the third does the talking.</summary>
    public void SeatGuest(int index, Vector3 seat, float yaw) =>
        root.Bystander(index + Stage * 4, index % 3 == 1 ? Pastime.Sit : Pastime.Eat, seat, yaw);

    bool IsUnderFloor(Area area) => FloorAtCorners(area).All(covered => covered);

    /// <summary>Keeps a little way from the fence, and out of the courier's lane to the right of it.</summary>
    bool IsOpenGround(float x, float z) => !FloorAtCorners(new(x - 1.4f, x + 0.4f, z - 0.4f, z + 0.4f)).Contains(true);

    bool[] FloorAtCorners(Area area) =>
    [
        Footprint.HasFloorAt(area.Left, area.Near), Footprint.HasFloorAt(area.Right, area.Near),
        Footprint.HasFloorAt(area.Left, area.Back), Footprint.HasFloorAt(area.Right, area.Back),
    ];
}
