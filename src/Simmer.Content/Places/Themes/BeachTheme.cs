/*
 * Gives a beach hut its look by overriding PlaceTheme, with small builders for the restaurant's
 * own parts and Surround for the world around it. Surround spreads the sand first, calls Sea for
 * the water and what floats on it, then places props by handing builders to the Site. The water's
 * edge is one curve: Shore sets its middle, ShoreAt bends it, and Band draws sea and foam along
 * it, so they keep the same outline. Props are built around their own origin and take their
 * variety from the Spot's dice.
 */
namespace Simmer.Content;

/// <summary>The second restaurant: a thatched hut on the sand, with the sea behind it.</summary>
public sealed class BeachTheme : PlaceTheme
{
    /// <summary>
    /// The middle z of the waterline. Sand, sea, boats and flotsam are placed relative to it, so
    /// changing it moves the whole shore.
    /// </summary>
    const float Shore = 3.6f;

    static readonly Color Sand = 0xFAE3AC, Straw = 0xE9C063, Cane = 0xD9B76A;

    public override string Name => "beach";

    public override PlacePalette Palette { get; } = new(
        Wall: 0xFFFBEE, Dado: 0x3FB8DC, Trim: 0xC99556, Accent: 0xFF7F5C, Cabinet: 0x4CC7B8,
        LightTile: 0xFFFDF4, DarkTile: 0xD3F0EE, Terrace: 0xE3B47E, Border: 0xF4EBD4);

    public override Lighting Light() => new()
    {
        SunDirection = Vector3.Normalize(new(0.35f, -1, 0.45f)),
        Sun = 0xFFF6E0,
        Ground = 0xF4E2BC,
        Background = Sand,
    };

    /// <summary>
    /// Ignores odd: a tile carries both colours itself, so the boards look the same on either kind.
    /// </summary>
    public override void KitchenTile(Shapes floor, bool odd) =>
        FloorTiles.Boards(floor.At(0, 0, 0, yaw: 90), [Palette.LightTile, Palette.DarkTile], joint: 0.07f);

    public override void WallFace(Shapes wall)
    {
        // The stripes sit 0.005 in front of the wall, since two faces in one plane would flicker.
        foreach (var (_, y) in Flats.Steps(1.04f, 3)) wall.Face(new(0, 1.62f + y, -0.005f), 1, 0.17f, 0xD5F1F2);
    }

    public override void Fence(Spot spot)
    {
        // Six canes share one unit, about 0.167 each, and are 0.15 thick, so they nearly touch.
        // Heights repeat as 0.42, 0.47 and 0.52.
        foreach (var (index, x) in Flats.Steps(1, 6))
            spot.Solid.Cylinder(new(x, 0, 0), 0.075f, 0.42f + index % 3 * 0.05f, spot.Vary(Cane, 0.12f), sides: 6);
        spot.Solid.Block(new(0, 0.24f, 0), new(1, 0.05f, 0.18f), Paints.Oak);
    }

    public override void Planter(Spot spot)
    {
        var soil = Greenery.Pot(spot, Paints.Chalk).Solid;
        // The tilt cycles through -25, -39 and -53 degrees, giving nine fronds three layers
        // instead of one flat ring.
        foreach (var (index, leaf) in soil.Around(9, 0).Index())
            Greenery.Frond(leaf.At(0, 0, 0, pitch: -25 - index % 3 * 14).Scaled(0.48f), Paints.Leaf);
        soil.Sphere(new(0, 0.2f, 0), 0.1f, Paints.Pink, 6);
    }

    public override void Eaves(Spot spot, float length)
    {
        // A length of 4 asks for 20 rows of straw, spread over 4.3 so that the thatch overhangs
        // the ends.
        foreach (var (_, x) in Flats.Steps(length + 0.3f, (int)(length * 5)))
        {
            foreach (var side in spot.At(x, 0.34f, 0).Solid.Around(2, 0))
            {
                // A pitch of -90 would lie flat, so -122 slopes about 32 degrees downwards, and
                // Around(2, 0) repeats it on the other side of the ridge. Tilt, length and colour
                // are drawn afresh for each bundle to keep the thatch uneven.
                side.At(0, 0, 0, pitch: -122 + spot.Between(-4, 4))
                    .Cone(Vector3.Zero, 0.14f, 0.07f, spot.Between(0.6f, 0.74f), spot.Vary(Straw, 0.12f), 5);
            }
        }

        // The ridge pole covers y from 0.31 to 0.49 and so hides the upper ends of the straw at
        // 0.34.
        spot.Solid.Capsule(new(-length / 2, 0.4f, 0), new(length / 2, 0.4f, 0), 0.09f, Paints.Oak, 6);
    }

    public override void Surround(Site site)
    {
        var (right, front) = (site.Right, site.Front);
        // The sand ends at 5.6, beyond the farthest the waterline bends (4.12), so no gap opens
        // between beach and sea.
        site.Spread(new(-18, 24, -24, Shore + 2), (_, _) => site.Origin.Vary(Sand, 0.08f));
        Sea(site);
        site.Plant(Greenery.Palm, (-2.4f, -0.4f), (-4.4f, -2.8f), (-1.7f, -6), (-5, 1), (right + 0.4f, 1.6f),
            (-1.6f, front + 0.5f));
        site.Put(Lookout, -3, 2.4f, yaw: 170);
        site.Put(spot => Sunbather(spot, Paints.Blue), right + 2.5f, front + 3.4f, yaw: -20);
        site.Put(spot => Sunbather(spot, Paints.Red), right - 6.2f, front - 2.2f, yaw: -60);
        site.Put(spot => Sunbather(spot, Paints.Yellow), -3.4f, -4.6f, yaw: -70);
        site.Put(Sandcastle, right - 3.4f, front - 1.3f, yaw: 15);
        site.Put(Ball, right - 1.8f, front - 0.9f);
        site.Put(Surfboards, -1.5f, -2.6f, yaw: -70);
        site.Animate(Crab, new(right + 1.2f, 0, front - 0.9f), Courses.Sway(new(0.45f, 0, 0.25f), 0.9f, yaw: -30));
        // Flotsam stops at z 2.6, short of the waterline's nearest bend at 3.08, so none lands in
        // the water.
        site.Strew(Flotsam, new(Back: Shore - 1), spacing: 1.7f);
        // Planks are 0.36 deep and 0.42 apart, leaving gaps of 0.06. The walk runs from z 0.5
        // towards the front, so its length follows the restaurant's.
        for (var z = 0.5f; z > front; z -= 0.42f) site.Put(Plank, right + 1.05f, z);
    }

    static void Plank(Spot spot) => spot.Solid.Block(Vector3.Zero, new(1, 0.04f, 0.36f), spot.Vary(Paints.Pine, 0.1f));

    /// <summary>
    /// Two sine waves of unrelated lengths keep the bays from looking regular. Together they stray
    /// at most 0.52, so the result lies between 3.08 and 4.12; at x = 0 it is exactly Shore.
    /// </summary>
    static float ShoreAt(float x) => Shore + MathF.Sin(x * 0.55f) * 0.4f + MathF.Sin(x * 1.3f) * 0.12f;

    /// <summary>A band along the shore, with a colour for each distance from it.</summary>
    static void Band(Shapes shapes, float y, params (float Out, Color Color)[] stops) =>
        shapes.Sheet(stops.Length, 70, (row, step) => shapes.Corner(
            new(step * 0.5f - 18, y, ShoreAt(step * 0.5f - 18) + stops[row].Out), Vector3.UnitY, stops[row].Color));

    static void Sea(Site site)
    {
        // Distances count outwards from the waterline, negative being up the beach. The first stop
        // has the ground's own Sand colour, so the seam does not show, and the next darkens it as
        // wet sand.
        Band(site.Origin.Solid, -0.02f, (-0.9f, Sand), (-0.4f, 0xE8C98C), (0, 0xA5EBD9), (1.2f, 0x4FD4DC),
            (4, 0x2BB0E0), (20, 0x2488D6));
        // The clear end is white with no alpha rather than another colour, so foam fades without
        // changing hue.
        var (foam, clear) = (Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0));
        // The two foam bands lie at 0 and 0.01, above the sea at -0.02 and apart from each other,
        // so they never share a plane. They sway in opposite directions.
        site.Animate(spot => Band(spot.Effect, 0, (-0.1f, foam), (0.08f, foam), (0.6f, clear)), Vector3.Zero,
            Courses.Sway(new(0.1f, 0, 0.25f), 0.9f));
        site.Animate(spot => Band(spot.Effect, 0.01f, (1.3f, foam.WithAlpha(0.6f)), (1.7f, clear)), Vector3.Zero,
            Courses.Sway(new(-0.2f, 0, -0.3f), 0.9f));
        Waters.Glints(site, new(Near: Shore + 2), 0, foam.WithAlpha(0.55f));
        site.Animate(spot => Vehicles.Sailboat(spot, Paints.Red), new(1.6f, 0, Shore + 3.2f), Courses.Bob(yaw: -70));
        site.Animate(spot => Vehicles.Sailboat(spot, Paints.Yellow), new(-4, 0, Shore + 5), Courses.Bob(100, 2));
        site.Animate(Swimmer, new(4.6f, 0, Shore + 1.4f), Courses.Bob(yaw: -20, phase: 4));
        site.Animate(StreetFurniture.FlyingGull, new(1, 3.2f, 4), Courses.Circle(2.6f, 24, lean: 14));
    }

    static void Swimmer(Spot spot)
    {
        // Six pieces of 60 degrees close the ring, and an even count is needed for the two colours
        // to alternate all the way round.
        foreach (var (index, quarter) in spot.Solid.Around(6, 0).Index())
            quarter.Torus(new(0, 0.08f, 0), 0.36f, 0.14f, index % 2 == 0 ? Paints.Pink : Paints.Chalk, 3, 60);
        Townsfolk.Seated(spot.At(0, -0.12f, 0));
    }

    static void Sunbather(Spot spot, Color color)
    {
        // Each stripe is 1.5 / 7 deep, matching the step, so the towel has no gaps. An odd count
        // gives both ends the main colour.
        foreach (var (index, z) in Flats.Steps(1.5f, 7))
            spot.Solid.Tile(new(0, 0.02f, z), 0.8f, 1.5f / 7, index % 2 == 0 ? color : Paints.Chalk);
        Townsfolk.Seated(spot.At(0, 0.04f, 0));
        Canopies.Parasol(spot.At(0.6f, 0, 0.8f).Scaled(0.85f), color);
    }

    static void Lookout(Spot spot)
    {
        // Starting at 45 degrees puts the legs under the corners of the square deck, about 0.5 out
        // along x and z.
        foreach (var leg in spot.Solid.Around(4, 0.7f, firstYaw: 45))
            leg.Block(Vector3.Zero, new(0.1f, 1, 0.1f), Paints.Chalk);
        spot.Solid.Block(new(0, 1, 0), new(1.5f, 0.1f, 1.5f), Paints.Pine);
        // Five bands of 0.2 stack from the deck's top at 1.1 to 2.1, which is where the roof
        // begins. Change the count and the roof height must follow.
        for (var band = 0; band < 5; band++)
            spot.Solid.Block(new(0, 1.1f + band * 0.2f, 0), new(1, 0.2f, 1), band % 2 == 0 ? Paints.Red : Paints.Chalk);
        spot.Solid.At(0, 2.1f, 0, yaw: 45).Cone(Vector3.Zero, 1, 0, 0.5f, Paints.Blue, 4);
    }

    internal static void Surfboards(Spot spot)
    {
        foreach (var (index, x) in Flats.Steps(1.6f, 3))
        {
            // The boards fan out with rolls of 6, 0 and -6. The pale stripe is narrower but 0.01
            // thicker each way, so it breaks through both faces. The lower tips are sunk in the
            // sand.
            spot.Solid.At(x, 0.7f, 0, pitch: 8, roll: 6 - index * 6)
                .Ellipsoid(Vector3.Zero, new(0.24f, 0.95f, 0.05f), Paints.Bright[index], 10)
                .Ellipsoid(Vector3.Zero, new(0.06f, 0.93f, 0.06f), Paints.Chalk, 8);
        }
    }

    static void Sandcastle(Spot spot)
    {
        Color damp = 0xE8C583;
        // The flag comes last in the chain because At moves the frame for whatever follows it.
        spot.Solid.Block(Vector3.Zero, new(0.7f, 0.26f, 0.7f), damp)
            .Cone(Vector3.Zero, 0.24f, 0.18f, 0.6f, damp, 8).Cone(new(0, 0.6f, 0), 0.22f, 0, 0.22f, damp, 8)
            .At(0, 0.8f, 0).Prism([new(0, 0), new(0.26f, 0.12f), new(0, 0.24f)], 0.02f, Paints.Red);
        foreach (var tower in spot.Solid.Around(4, 0.5f, firstYaw: 45))
            tower.Cone(Vector3.Zero, 0.17f, 0.13f, 0.42f, damp.Lighter(0.12f), 8);
        spot.Solid.Cone(new(0.85f, 0, 0.1f), 0.11f, 0.15f, 0.24f, Paints.Blue, 8);
    }

    internal static void Ball(Spot spot)
    {
        foreach (var (index, gore) in spot.Solid.At(0, 0.26f, 0, roll: 30).Around(6, 0).Index())
        {
            // The half outline is swept through 60 degrees, six times. Even gores take Bright[0],
            // [1] and [2] by index / 2, and odd ones are chalk. The centre is one radius, 0.26,
            // above the ground, so the ball rests on it.
            gore.Lathe([new(0, -0.26f), new(0.18f, -0.18f), new(0.26f, 0), new(0.18f, 0.18f), new(0, 0.26f)],
                index % 2 == 0 ? Paints.Bright[index / 2] : Paints.Chalk, 2, 60);
        }
    }

    static void Crab(Spot spot)
    {
        spot.Solid.Ellipsoid(new(0, 0.08f, 0), new(0.2f, 0.1f, 0.14f), Paints.Red, 8);
        foreach (var side in spot.Solid.BothSides())
        {
            // Claws and eyes lie towards negative z, the crab's front; one side is described and
            // BothSides supplies the other.
            side.Sphere(new(0.24f, 0.16f, -0.14f), 0.08f, Paints.Red, 6)
                .Sphere(new(0.06f, 0.2f, -0.08f), 0.035f, Paints.Iron, 5)
                .Box(new(0.24f, 0.03f, 0.05f), new(0.16f, 0.03f, 0.14f), Paints.Red);
        }
    }

    static void Flotsam(Spot spot)
    {
        // A single draw from 0 to 4 gives each of the four kinds an equal share. Drawing again in
        // each test would skew the odds.
        var kind = spot.Between(0, 4);
        if (kind < 1) Signs.Star(spot.Solid.At(0, 0.01f, 0, pitch: 90), 0.17f, 0xFF8A5C);
        else if (kind < 2) Greenery.Rock(spot.Scaled(0.35f), 0xE3D3BC);
        else if (kind < 3) spot.Solid.Dome(Vector3.Zero, new(0.12f, 0.06f, 0.1f), spot.Pick(0xFFC9C9, Paints.Chalk), 6);
        else DuneGrass(spot);
    }

    static void DuneGrass(Spot spot)
    {
        // Each blade leans 25 degrees within its own turned frame, so the tuft spreads instead of
        // leaning one way.
        foreach (var blade in spot.Solid.Around(5, 0.05f))
            blade.At(0, 0, 0, pitch: 25).Cone(Vector3.Zero, 0.04f, 0, 0.4f, 0x9CC65A, 3);
    }
}
