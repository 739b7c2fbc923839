/*
 * Gives a tiled-roof courtyard its look by overriding PlaceTheme. TiledRoof is the shared piece:
 * the fence, the eaves and Hall call it with their own length, reach and rise, and it scales its
 * ribs to suit, so a change there shows on walls and buildings alike. Lantern likewise serves both
 * the eaves and Hall. Surround lays ground and paving, then hands builders to the Site with their
 * positions, while Pond takes the Site itself because it holds both still and moving parts.
 */
namespace Simmer.Content;

/// <summary>The third restaurant: a courtyard among tiled roofs, with the cherry trees in blossom.</summary>
public sealed class GardenTheme : PlaceTheme
{
    static readonly Color Slate = 0x6A7C98, Timber = 0xA8573A, Paper = 0xFFF8E8, Moss = 0x93C96C;

    public override string Name => "garden";

    public override PlacePalette Palette { get; } = new(
        Wall: Paper, Dado: 0x7DBFA0, Trim: Timber, Accent: 0xE8607C, Cabinet: 0xB9744A,
        LightTile: 0xF3EBC0, DarkTile: 0xDFE2AC, Terrace: 0xC98F62, Border: 0xC4C0B6);

    public override Lighting Light() => new()
    {
        SunDirection = Vector3.Normalize(new(0.4f, -1, 0.45f)),
        Sun = 0xFFF8E4,
        Sky = 0xEEF2FF,
        Ground = 0xE6D8C4,
        Background = Moss,
    };

    /// <summary>
    /// A tile gets one colour twice, so its boards are uniform; odd tiles change both the tone and
    /// the direction of the boards.
    /// </summary>
    public override void KitchenTile(Shapes floor, bool odd) => FloorTiles.Boards(floor.At(0, 0, 0, yaw: odd ? 90 : 0),
        odd ? [Palette.DarkTile, Palette.DarkTile] : [Palette.LightTile, Palette.LightTile], joint: 0.16f);

    /// <summary>
    /// The uprights fill the outer 0.05 at either edge, so neighbouring panels join into one post
    /// of 0.1. The crossbeam sits 0.001 further forward because it overlaps them and would flicker
    /// in the same plane.
    /// </summary>
    public override void WallFace(Shapes wall) => wall
        .Face(new(0, 1.98f, -0.006f), 1, 0.09f, Timber)
        .Face(new(-0.475f, 1.56f, -0.005f), 0.05f, 1.08f, Timber)
        .Face(new(0.475f, 1.56f, -0.005f), 0.05f, 1.08f, Timber);

    public override void Fence(Spot spot)
    {
        spot.Solid.Block(Vector3.Zero, new(1, 0.42f, 0.22f), Paper);
        // The footing stones are 0.3 deep against the wall's 0.22, so they stick out 0.04 on
        // either side.
        foreach (var (_, x) in Flats.Steps(1, 3))
            spot.Solid.Block(new(x, 0, 0), new(0.3f, 0.2f, 0.3f), spot.Vary(Paints.Stone, 0.15f));
        TiledRoof(spot.Solid.At(0, 0.42f, 0), 1, 0.17f, 0.1f);
    }

    public override void Planter(Spot spot) => Greenery.FloweringBush(Greenery.Pot(spot, 0x7FB5A6), 0xF2689C);

    public override void Eaves(Spot spot, float length)
    {
        TiledRoof(spot.Solid, length + 0.2f, 0.52f, 0.34f);
        // One lantern for each full two units of length, so a length of 5 asks for 2 and anything
        // under 2 asks for none.
        foreach (var (index, x) in Flats.Steps(length, (int)(length / 2)))
            Lantern(spot.At(x, -0.24f, -0.5f), index % 2 == 0 ? 0xFF6E5E : 0xFFC45E);
    }

    public override void Surround(Site site)
    {
        var (right, front) = (site.Right, site.Front);
        // The ground lies at -0.06 to leave room for the paving laid over part of it.
        site.Spread(new(-18, 24, -24, 20), (_, _) => site.Origin.Vary(Moss, 0.12f), y: -0.06f);
        site.Pave(new(-2.2f, right + 1.7f, front - 0.9f, 4.6f), 0xE4DCCB, new(0.9f, 0.7f), 0.1f);
        site.Put(Hall, 2.4f, 5.2f);
        // The height of 0.3 is the top of Hall's stone base, and z 4.7 falls on its front ledge,
        // so this figure depends on where the first Hall stands.
        site.Put(Townsfolk.Seated, 1.7f, 4.7f, y: 0.3f);
        site.Put(Hall, -5.2f, -1.2f, yaw: -90, scale: 0.9f);
        site.Plant(Greenery.Cherry, (4.6f, 2.2f), (-2.4f, -2.8f), (-2.8f, 1.8f), (-1, 3.6f), (-3.6f, 4.6f), (-2, 6.4f),
            (7.6f, 2.4f), (-2, -6.8f), (-5.6f, 6.5f), (-1.7f, front + 0.6f), (right - 7, front - 3.4f));
        Pond(site, right + 3.2f, front + 3.4f);
        site.Put(StoneLantern, right - 5.6f, front - 1.1f);
        site.Put(StoneLantern, right + 1.2f, front - 0.3f);
        site.Plant(Jar, (right - 2.4f, front - 1), (right - 3.1f, front - 0.95f), (right - 2.8f, front - 1.6f));
        // The paving ends at front - 0.9 and right + 1.7; these limits start just beyond it, so
        // grass and bushes stay off the stones.
        site.Strew(Greenery.Tuft, new(Back: front - 1.1f), spacing: 1.1f);
        site.Strew(spot => Greenery.FloweringBush(spot, 0xF2689C), new(Back: front - 2), spacing: 2.6f);
        site.Strew(Greenery.Tuft, new(Left: right + 1.8f, Back: front + 1.6f), spacing: 1);
        site.Strew(spot => spot.Solid.Disc(new(0, 0.02f, 0), 0.07f, 0xFFB9CF, sides: 5), new(), spacing: 0.7f);
        Greenery.Flurry(site, 0xFFC6D8, count: 22, speed: 0.45f);
    }

    /// <summary>Ribbed slopes along x that flatten towards their eaves.</summary>
    static void TiledRoof(Shapes shapes, float length, float reach, float rise)
    {
        // Points run from ridge to eaves. With a reach of 2 and a rise of 1.4 the heights are 1.4,
        // 0.49 and 0.112 at z 0, -1.1 and -2, so the upper half falls about twice as steeply as
        // the lower.
        Vector3[] curve = [new(0, rise, 0), new(0, rise * 0.35f, -reach * 0.55f), new(0, rise * 0.08f, -reach)];
        // Ribs thicken with the roof: about 0.033 for the fence and 0.07 for Hall.
        var rib = 0.03f + reach * 0.02f;
        foreach (var side in shapes.Around(2, 0))
        {
            // The normals turn more upright row by row (z of -0.9, -0.6, -0.3) to follow the
            // flattening curve, so the slope is shaded as bent.
            side.Sheet(3, 2, (row, end) => side.Corner(
                curve[row] + new Vector3((end - 0.5f) * length, 0, 0), new(0, 1, row * 0.3f - 0.9f), Slate));
            // Shifted down and inwards by one rib, the edge board has its top and outer face
            // meeting the last point of the curve.
            side.Box(curve[2] - new Vector3(0, rib, -rib), new(length, rib * 2, rib * 2), Paper);
            // Spacing follows rib thickness: Hall's 6.9 / 0.385 gives 17 ribs, the fence's single
            // unit gives 5.
            foreach (var (_, x) in Flats.Steps(length, (int)(length / (rib * 5.5f))))
                side.At(x, 0, 0).Tube(curve, rib, Slate.Lighter(0.14f), 4, 1);
        }

        // The ridge is thicker than a rib and sits one rib higher, covering the line where the
        // slopes and rib ends meet.
        shapes.Capsule(new(-length / 2, rise + rib, 0), new(length / 2, rise + rib, 0), rib * 1.8f, Slate, 6);
    }

    internal static void Hall(Spot spot)
    {
        const float Length = 6;
        // The gable is turned so that its length runs along x. Its outline is 2.6 wide, like the
        // walls' depth, and it starts at their top, 0.3 + 2 = 2.3.
        spot.Solid.Block(new(0, 0, 1.2f), new(Length + 0.8f, 0.3f, 3.8f), Paints.Stone)
            .Block(new(0, 0.3f, 1.5f), new(Length, 2, 2.6f), Paper)
            .At(0, 2.3f, 1.5f, yaw: 90).Prism([new(-1.3f, 0), new(1.3f, 0), new(0, 1.1f)], Length, Paper);
        // Spreading five columns over 7.5 puts them 1.5 apart, with the outer two at x -3 and 3,
        // in line with the ends of the walls.
        foreach (var (_, x) in Flats.Steps(Length + 1.5f, 5))
            spot.Solid.Cylinder(new(x, 0.3f, 0.1f), 0.11f, 2, Timber, sides: 8);
        foreach (var (_, x) in Flats.Steps(Length, 4))
        {
            // The front wall is at z 0.2, so the lattice hangs 0.01 before it.
            Lattice(spot.Solid.At(x, 1.15f, 0.19f));
            Lantern(spot.At(x, 1.95f, -0.3f), 0xFF6E5E);
        }

        // The ridge comes to 2.2 + 1.4 = 3.6, clear of the gable's peak at 3.4; lowering the rise
        // could let the gable poke through.
        TiledRoof(spot.Solid.At(0, 2.2f, 1.5f), Length + 0.9f, 2, 1.4f);
    }

    static void Lattice(Shapes shapes)
    {
        shapes.Face(Vector3.Zero, 1.1f, 1.5f, 0xFFE9B8);
        // The bars lie in front of the panel and the cross bars in front of those, each at its own
        // depth to avoid flicker. The spans of 1.35 and 1.85 exceed the panel so that the
        // outermost bars land on its edges.
        foreach (var (_, x) in Flats.Steps(1.35f, 5)) shapes.Face(new(x, 0, -0.01f), 0.05f, 1.5f, Timber);
        foreach (var (_, y) in Flats.Steps(1.85f, 5)) shapes.Face(new(0, y, -0.012f), 1.1f, 0.05f, Timber);
    }

    static void Lantern(Spot spot, Color color)
    {
        spot.Glowing.Ellipsoid(Vector3.Zero, new(0.15f, 0.17f, 0.15f), color, 8);
        // The dark core is longer than the glowing body, so only its ends show, as caps above and
        // below.
        spot.Solid.Cylinder(new(0, -0.2f, 0), 0.06f, 0.42f, Paints.Soil, sides: 6);
    }

    internal static void StoneLantern(Spot spot)
    {
        spot.Solid.Cone(Vector3.Zero, 0.28f, 0.12f, 0.16f, Paints.Stone, 6)
            .Cylinder(Vector3.Zero, 0.1f, 0.5f, Paints.Stone, sides: 6)
            .Cylinder(new(0, 0.48f, 0), 0.25f, 0.08f, Paints.Stone, sides: 6)
            .Cone(new(0, 0.82f, 0), 0.34f, 0.04f, 0.2f, Paints.Stone, 6)
            .Sphere(new(0, 1.05f, 0), 0.07f, Paints.Stone, 6);
        // The light fills the gap exactly, from the plate's top at 0.56 to the roof at 0.82.
        spot.Glowing.Cylinder(new(0, 0.56f, 0), 0.16f, 0.26f, Paints.Lamplight, sides: 6);
    }

    /// <summary>
    /// The lid starts 0.01 below the rim and is wider than the mouth, so no opening shows.
    /// </summary>
    internal static void Jar(Spot spot) => spot.Solid
        .Lathe([new(0.17f, 0), new(0.3f, 0.22f), new(0.32f, 0.4f), new(0.2f, 0.56f)], 0x7A4A32, 10)
        .Cylinder(new(0, 0.55f, 0), 0.25f, 0.08f, 0x96603F, 0.03f, 10);

    static void Pond(Site site, float x, float z)
    {
        site.Put(spot =>
        {
            Waters.Pond(spot, 1.4f, 0x48B4C8, Paints.Stone);
            // The pads float at 0.1, above the fish, which swim at 0 and can pass beneath.
            foreach (var pad in spot.Solid.Around(3, 0.9f, 0.1f, firstYaw: 20))
                pad.Disc(Vector3.Zero, 0.2f, Paints.Leaf, sides: 9).Sphere(new(0.05f, 0.05f, 0), 0.08f, Paints.Pink, 6);
        }, x, z);
        foreach (var (index, color) in new Color[] { 0xFF7A3C, Paints.Chalk, Paints.Yellow }.Index())
        {
            // The circles are 0.4, 0.6 and 0.8 wide from the centre, all inside the pond's 1.4.
            // The other two values also change with the index, so the fish do not move in step.
            site.Animate(spot => spot.Solid
                .Ellipsoid(Vector3.Zero, new(0.08f, 0.04f, 0.2f), color, 7)
                .Ellipsoid(new(0, 0, 0.24f), new(0.09f, 0.02f, 0.07f), Paints.Red, 5),
                new(x, 0, z), Courses.Circle(0.4f + index * 0.2f, 40 - index * 8, index * 130));
        }
    }
}
