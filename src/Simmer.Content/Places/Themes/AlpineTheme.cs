/*
 * Gives a snowbound lodge its look by overriding PlaceTheme: colours and light, then small
 * builders for tile, wall, fence, planter and eaves that draw into the frame they are handed.
 * Surround lays out the scenery by passing builders such as Chalet and Snowman to the Site along
 * with a position, so those builders work around their own origin. The theme keeps no changing
 * state; variety comes from the dice behind a Spot, so adding or removing a random draw can shift
 * the later ones.
 */
namespace Simmer.Content;

/// <summary>The fifth restaurant: a log lodge in the snow, under a cable car.</summary>
public sealed class AlpineTheme : PlaceTheme
{
    static readonly Color Snow = 0xF4F8FF, Logs = 0xD99A5B, Cranberry = 0xD9423F;

    public override string Name => "alpine";

    public override PlacePalette Palette { get; } = new(
        Wall: 0xB97A45, Dado: 0x7FB0C4, Trim: 0x96603A, Accent: Cranberry, Cabinet: 0x3F9A78,
        LightTile: 0xEDE6DC, DarkTile: 0xCFCBCE, Terrace: 0xD6975E, Border: 0xAEB6C6);

    public override Lighting Light() => new()
    {
        SunDirection = Vector3.Normalize(new(0.42f, -1, 0.5f)),
        Sun = 0xFFF6E0,
        Sky = 0xE2ECFF,
        Ground = 0xD6D8EA,
        Background = Snow,
    };

    /// <summary>
    /// Odd tiles reuse the same pattern turned a quarter, so both kinds share one layout without
    /// looking identical.
    /// </summary>
    public override void KitchenTile(Shapes floor, bool odd) =>
        FloorTiles.Flagstones(floor.At(0, 0, 0, yaw: odd ? 90 : 0), Palette.LightTile, Palette.DarkTile);

    public override void WallFace(Shapes wall)
    {
        // Four logs share a height of 1.04, or 0.26 each, but a log is 0.27 thick, so they overlap
        // slightly and leave no gap.
        foreach (var (index, y) in Flats.Steps(1.04f, 4))
        {
            // A cylinder grows upwards, so the roll of -90 lays it along x from -0.5 to 0.5. The z
            // scale flattens its radius of 0.135 to about 0.034 of depth.
            wall.At(-0.5f, 1.58f + y, 0).Scaled(1, 1, 0.25f).At(0, 0, 0, roll: -90)
                .Cylinder(Vector3.Zero, 0.135f, 1, Logs.Lighter(index % 2 * 0.1f), sides: 8);
        }
    }

    public override void Fence(Spot spot)
    {
        // The post stands mid-segment and the rails span x from -0.5 to 0.5, so segments placed
        // one unit apart join up.
        spot.Solid.Cylinder(Vector3.Zero, 0.09f, 0.52f, Paints.Bark, sides: 7)
            .Dome(new(0, 0.52f, 0), new(0.12f, 0.09f, 0.12f), Snow, 7);
        foreach (var y in (float[])[0.17f, 0.38f])
            spot.Solid.At(-0.5f, y, 0, roll: -90).Cylinder(Vector3.Zero, 0.06f, 1, Logs, sides: 6);
        // The upper rail tops out at 0.38 + 0.06 = 0.44, which is where this strip of snow is
        // centred.
        spot.Solid.Box(new(0, 0.44f, 0), new(1, 0.04f, 0.09f), Snow);
    }

    public override void Planter(Spot spot)
    {
        var soil = Greenery.Pot(spot, Cranberry);
        Greenery.SnowyFir(soil.At(0, -0.1f, 0).Scaled(0.36f));
        // The index runs from 0 to 4 and goes straight into Paints.Bright, so raising the count of
        // five needs as many colours there.
        foreach (var (index, bough) in soil.Glowing.Around(5, 0.27f, 0.16f).Index())
            bough.Sphere(Vector3.Zero, 0.045f, Paints.Bright[index], 5);
    }

    public override void Eaves(Spot spot, float length)
    {
        spot.Solid.Block(Vector3.Zero, new(length, 0.08f, 0.7f), Palette.Trim)
            .Block(new(0, 0.06f, 0), new(length + 0.1f, 0.24f, 0.78f), Snow, 0.12f, smooth: true);
        // The count is cut to a whole number: a length of 2.5 asks for 7 icicles.
        foreach (var (_, x) in Flats.Steps(length, (int)(length * 3)))
        {
            // Pitching by 180 makes the cone hang. It starts at the top of the trim, just in front
            // of its face at z -0.35, and reaches down to between -0.04 and -0.22.
            spot.Solid.At(x, 0.08f, -0.36f, pitch: 180)
                .Cone(Vector3.Zero, 0.045f, 0, spot.Between(0.12f, 0.3f), 0xD5ECFF, 4);
        }

        Canopies.Swags(spot.At(0, 0, -0.42f), length, Paints.Yellow, Paints.Red, Paints.Mint);
    }

    public override void Surround(Site site)
    {
        // Positions built from right and front follow the restaurant's size; those given as plain
        // numbers stay put. Lower z is nearer the front.
        var (right, front) = (site.Right, site.Front);
        site.Spread(new(-18, 24, -24, 20), (_, _) => Color.Lerp(Snow, 0xD9E6FA, site.Origin.Between(0, 1)));
        site.Pave(new(right + 0.5f, right + 1.6f), 0xC9D2E2, new(0.55f, 0.5f), 0.14f, y: -0.02f);
        site.Put(Chalet, 3.2f, 4, yaw: 4);
        site.Put(Chalet, -3.4f, -2.2f, yaw: -84);
        site.Put(Chalet, -3.6f, 7, yaw: -25);
        site.Plant(Greenery.SnowyFir, (-1.8f, 2), (-0.2f, 3.6f), (-3.6f, 2.6f), (-5.4f, 3.4f), (0, 6.4f), (6.2f, 3),
            (7.6f, 4.6f), (8.8f, 2.4f), (-2, -5.6f), (-3.4f, -6.8f), (-1.6f, -8), (-7, 1.6f), (-7.4f, 5), (0.6f, 9),
            (-1.6f, front + 0.6f), (right - 7.4f, front - 2.6f));
        site.Put(spot => Waters.Pond(spot, 1.4f, 0x9FD8F5, Snow), right + 3.3f, front + 3.4f);
        // Shares the pond's centre and circles at 0.8, inside the pond's 1.4, so the skater stays
        // on the ice. Move both together.
        site.Animate(Townsfolk.Standing, new(right + 3.3f, 0, front + 3.4f), Courses.Circle(0.8f, 60, lean: 10));
        site.Put(Snowman, right - 3.4f, front - 1.2f, yaw: -30);
        site.Put(Sledge, right - 5, front - 1.2f, yaw: 70);
        site.Put(StreetFurniture.LitLamp, right + 1.9f, front - 0.6f, scale: 0.8f);
        site.Strew(spot => spot.Solid.Dome(new(0, -0.06f, 0), new(0.8f, 0.17f, 0.55f), Snow, 12), new(), spacing: 2.4f);
        CableCar(site);
        Greenery.Flurry(site, Color.White, count: 40, speed: 0.7f);
    }

    internal static void Chalet(Spot spot)
    {
        Houses.Shell(spot, 2.1f, Logs, Snow, showsGable: true);
        // The boards run right through the house. The extra 0.04 of depth leaves 0.02 showing at
        // the front and at the back.
        Vector3 joint = new(Houses.Width, 0.05f, Houses.Depth + 0.04f);
        foreach (var (_, y) in Flats.Steps(1.9f, 6))
            spot.Solid.Box(new(0, 1.2f + y, Houses.Depth / 2), joint, Paints.Oak);
        Houses.Door(spot.At(0.85f, 0, -0.02f), Cranberry);
        Houses.Window(spot.At(-0.7f, 1.15f, -0.02f), lit: true, shutters: 0x3F9A78);
        Houses.Window(spot.At(0, 2.45f, 0).Scaled(0.7f), lit: true);
        Houses.SideWindows(spot, lit: true, 1.15f);
        Canopies.Swags(spot.At(0, 2, -0.12f), Houses.Width, Paints.Yellow);
    }

    static void CableCar(Site site)
    {
        // Cable and cabins share these two ends: the cabins start at low and travel by high - low,
        // so changing a point here moves both.
        Vector3 low = new(14, 3.4f, 1.6f), high = new(-12, 5.4f, 2.6f);
        site.Origin.Glowing.Capsule(low, high, 0.02f, Paints.Iron, 4);
        foreach (var (index, color) in new[] { Cranberry, Paints.Yellow, Paints.Blue }.Index())
        {
            // The cabin is modelled below its origin, which rides on the cable. The pane boxes are
            // 0.02 larger than the body in one direction each, so they show on opposite faces.
            // Dividing by 3f staggers the heads at about 0.05, 0.38 and 0.72; whole-number
            // division would give all three the same start.
            site.Animate(spot => spot.Solid
                .Block(new(0, -0.4f, 0), new(0.05f, 0.42f, 0.05f), Paints.Iron)
                .Block(new(0, -1.15f, 0), new(0.7f, 0.75f, 0.85f), color, 0.14f)
                .Box(new(0, -0.7f, 0), new(0.72f, 0.26f, 0.55f), Paints.Pane)
                .Box(new(0, -0.7f, 0), new(0.42f, 0.26f, 0.87f), Paints.Pane)
                .Block(new(0, -0.44f, 0), new(0.6f, 0.1f, 0.72f), Snow, 0.05f),
                low, Courses.Travel(high - low, 0.7f, head: 0.05f + index / 3f));
        }
    }

    internal static void Snowman(Spot spot)
    {
        // The nose comes last because At hands on a moved and turned frame, and anything chained
        // after it would be drawn there too. The scarf at 0.68 covers the overlap of the two
        // balls.
        spot.Solid.Sphere(new(0, 0.32f, 0), 0.42f, Color.White).Sphere(new(0, 0.9f, 0), 0.3f, Color.White)
            .Torus(new(0, 0.68f, 0), 0.24f, 0.07f, Cranberry, 10)
            .Cylinder(new(0, 1.14f, 0.05f), 0.24f, 0.03f, Paints.Iron, sides: 10)
            .Cylinder(new(0, 1.14f, 0.05f), 0.16f, 0.26f, Paints.Iron, sides: 10)
            .At(0, 0.92f, -0.27f, pitch: -90).Cone(Vector3.Zero, 0.05f, 0, 0.22f, 0xFF9440, 6);
        foreach (var side in spot.Solid.BothSides())
        {
            side.Sphere(new(0.1f, 1.01f, -0.255f), 0.035f, Paints.Iron, 5)
                .Capsule(new(0.35f, 0.5f, 0), new(0.7f, 0.8f, 0), 0.025f, Paints.Bark, 4);
        }
    }

    static void Sledge(Spot spot)
    {
        // The yellow band is 0.02 taller and deeper than the parcel but much narrower, so it shows
        // as a ribbon over the top and down two faces.
        spot.Solid.Block(new(0, 0.16f, 0.1f), new(0.5f, 0.05f, 0.9f), Logs)
            .Block(new(0, 0.21f, 0.2f), new(0.36f, 0.3f, 0.36f), Paints.Mint, 0.03f)
            .Block(new(0, 0.21f, 0.2f), new(0.08f, 0.32f, 0.38f), Paints.Yellow);
        foreach (var side in spot.Solid.BothSides())
        {
            // One runner is described and BothSides repeats it; the last point lifts the front end
            // from 0.06 to 0.3.
            side.Tube([new(0.24f, 0.06f, 0.6f), new(0.24f, 0.06f, -0.4f), new(0.24f, 0.3f, -0.6f)], 0.04f, Cranberry);
        }
    }
}
