/*
 * Assembles houses from parts that each draw in the frame of the spot they are given. Row walks
 * along a street and hands a turned spot and an index to a callback, which can pass them on to
 * Shop with colours of its choice. Shop builds the Shell, which lays its own Roof, then the
 * ShopFront, the upper windows with their flower boxes and the SideWindows. The parts agree only
 * through Width, Depth and fixed heights, so a change to one measure has to be carried through the
 * others.
 */
namespace Simmer.Content;

/// <summary>Buildings and their parts. A house has its front wall on z = 0 and looks at -z.</summary>
public static class Houses
{
    public const float Width = 3.4f, Depth = 3.4f;

    /// <summary>Puts houses side by side, from a first one onwards along its x.</summary>
    public static void Row(Site site, float x, float z, float yaw, int count, Action<Spot, int> house)
    {
        // One step along the turned x axis is (cos, -sin) in x and z: at yaw 0 the houses advance
        // by 3.4 in x, at yaw 90 by -3.4 in z.
        var (sin, cos) = MathF.SinCos(yaw * Angles.ToRadians);
        foreach (var i in Enumerable.Range(0, count))
        {
            var (atX, atZ) = (x + i * Width * cos, z - i * Width * sin);
            // A house out of view leaves its place empty and its index unused, so the others keep
            // their position and style. The reach of 5 is wider than a house because only the
            // middle of its front is tested.
            if (site.Footprint.Shows(atX, atZ, reach: 5)) house(site.Origin.At(atX, Site.GroundLevel, atZ, yaw), i);
        }
    }

    /// <summary>Four walls under a roof whose ridge runs along the front, or across it when it shows a gable.</summary>
    public static void Shell(Spot spot, float height, Color wall, Color roof, bool showsGable = false)
    {
        const float Rise = 1.15f;
        spot.Solid.Block(new(0, 0, Depth / 2), new(Width - 0.04f, height, Depth), wall)
            .Block(new(0, 0, Depth / 2), new(Width, 0.25f, Depth + 0.06f), wall.Darker(0.18f));
        // For a gable the whole roof frame makes a quarter turn about the middle of the house. It
        // still fits the walls because Width and Depth are equal.
        var top = spot.At(0, height, Depth / 2, showsGable ? 90 : 0);
        top.Solid.At(0, 0, 0, yaw: 90)
            .Prism([new(-Depth / 2, 0), new(Depth / 2, 0), new(0, Rise)], Width - 0.04f, wall);
        Roof(top, Width + (showsGable ? 0.6f : 0.1f), Depth, Rise, roof);
        // The chimney starts at 0.5, below the slope, which lies between about 0.68 and 0.95 under
        // it, so no gap shows. It is placed in the roof's frame and turns with it.
        top.Solid.Block(new(0.9f, 0.5f, -0.5f), new(0.4f, 0.9f, 0.4f), Paints.Clay)
            .Block(new(0.9f, 1.4f, -0.5f), new(0.5f, 0.1f, 0.5f), Paints.Chalk)
            .Tile(new(0.9f, 1.51f, -0.5f), 0.26f, 0.26f, Paints.Iron);
    }

    /// <summary>Two slopes of overlapping tiles that meet in a ridge along x.</summary>
    public static void Roof(Spot spot, float length, float span, float rise, Color color)
    {
        // Length of one slope from ridge to wall, plus 0.25 of eaves. A span of 3.4 and a rise of
        // 1.15 give about 2.05 + 0.25 = 2.3, hence six courses of at most 0.45.
        var run = MathF.Sqrt(span * span / 4 + rise * rise) + 0.25f;
        var courses = (int)MathF.Ceiling(run / 0.45f);
        foreach (var side in spot.Solid.Around(2, 0, rise))
        {
            var slope = side.At(0, 0, 0, pitch: -MathF.Atan2(rise, span / 2) * Angles.ToDegrees);
            foreach (var (_, z) in Flats.Steps(run, courses))
            {
                // The slope's origin is on the ridge, so half the run is taken off to make the
                // courses go down from there. The extra pitch of 8 tips each course against the
                // slope, and the 0.04 added to its depth makes it overlap the next.
                var course = slope.At(0, 0.06f, z - run / 2, pitch: 8);
                var (tiles, depth) = ((int)(length / 0.5f), run / courses + 0.04f);
                course.Box(new(0, -0.005f, 0), new(length, 0.1f, depth), color.Darker(0.08f));
                foreach (var (_, x) in Flats.Steps(length, tiles))
                    course.Tile(new(x, 0.05f, 0), length / tiles, depth, spot.Vary(color, 0.06f));
            }
        }

        spot.Solid.Capsule(new(-length / 2, rise + 0.08f, 0), new(length / 2, rise + 0.08f, 0), 0.1f,
            color.Lighter(0.2f), 6);
    }

    /// <summary>A window about the origin, with shutters if they have a colour.</summary>
    public static void Window(Spot spot, bool lit = false, Color? shutters = null)
    {
        spot.Solid.Box(Vector3.Zero, new(0.66f, 0.8f, 0.08f), Paints.Chalk)
            .Box(new(0, -0.42f, -0.04f), new(0.8f, 0.07f, 0.18f), Paints.Chalk);
        // Picked once, before the loop, so that the panes of one window share a tone while lit
        // windows may differ from each other.
        var color = lit ? spot.Pick(0xFFD978, 0xFFE7A0) : Paints.Pane;
        foreach (var side in (lit ? spot.Glowing : spot.Solid).BothSides())
        {
            side.Face(new(0.145f, 0.18f, -0.045f), 0.24f, 0.3f, color)
                .Face(new(0.145f, -0.17f, -0.045f), 0.24f, 0.3f, color.Lighter(0.25f));
        }

        if (shutters is not { } paint) return;
        foreach (var side in spot.Solid.BothSides()) side.Box(new(0.46f, 0, 0), new(0.24f, 0.78f, 0.07f), paint);
    }

    public static void FlowerBox(Spot spot, Color blossom)
    {
        spot.Solid.Block(Vector3.Zero, new(0.8f, 0.16f, 0.22f), Paints.Oak);
        foreach (var (index, x) in Flats.Steps(0.76f, 5))
            spot.Solid.Sphere(new(x, 0.19f, index % 2 * -0.04f), 0.1f, index % 2 == 0 ? blossom : Paints.Leaf, 6);
    }

    public static void Door(Spot spot, Color color) => spot.Solid
        .Block(Vector3.Zero, new(0.9f, 1.4f, 0.1f), Paints.Chalk)
        .Block(new(0, 0, -0.02f), new(0.72f, 1.3f, 0.1f), color)
        .Dot(new(0, 0.95f, -0.075f), 0.18f, Paints.Pane)
        .Sphere(new(0.24f, 0.6f, -0.09f), 0.045f, Paints.Yellow, 5)
        .Block(new(0, 0, -0.2f), new(1, 0.09f, 0.4f), Paints.Stone);

    /// <summary>A door and a window full of wares, under an awning and a name board.</summary>
    public static void ShopFront(Spot spot, Color color, bool lit = false)
    {
        Door(spot.At(1.05f, 0, 0), color);
        spot.Solid.Block(new(-0.5f, 0.25f, 0), new(1.9f, 1.2f, 0.1f), Paints.Chalk)
            .Block(new(-0.5f, 0, -0.2f), new(1.9f, 0.42f, 0.45f), color.Darker(0.1f));
        (lit ? spot.Glowing : spot.Solid).Face(new(-0.5f, 0.9f, -0.055f), 1.7f, 0.9f, lit ? 0xFFD978 : Paints.Pane);
        foreach (var (_, x) in Flats.Steps(1.7f, 2))
            Groceries.Nth(spot.At(x - 0.5f, 0.42f, -0.25f), (int)spot.Between(0, 7));
        Canopies.Awning(spot.Solid.At(0, 1.8f, 0), Width - 0.3f, 0.6f, color);
        Signs.Fascia(spot.At(0, 2.08f, -0.04f), 2, color.Darker(0.15f));
    }

    /// <summary>A shop with a flat above it.</summary>
    public static void Shop(Spot spot, int index, Color wall, Color roof, Color paint, bool lit = false)
    {
        // Even houses have the ridge along the front and walls of 3.55, odd ones a gable and walls
        // of 3.7, so neighbours in a row differ.
        Shell(spot, 3.55f + index % 2 * 0.15f, wall, roof, showsGable: index % 2 == 1);
        ShopFront(spot, paint, lit);
        foreach (var (_, x) in Flats.Steps(3, 2))
        {
            // The window reaches from 2.55 to 3.35, under the lower wall top of 3.55. The flower
            // box starts at 2.4, just clear of the name board, which ends at 2.29.
            Window(spot.At(x, 2.95f, 0), lit, paint);
            FlowerBox(spot.At(x, 2.4f, -0.16f), spot.Pick(Paints.Red, Paints.Pink, Paints.Yellow));
        }

        SideWindows(spot, lit, 1.2f, 2.8f);
    }

    public static void SideWindows(Spot spot, bool lit, params ReadOnlySpan<float> heights)
    {
        foreach (var yaw in (float[])[-90, 90])
        {
            // Turning about the middle of the house comes first, so that the second move goes
            // outwards for either yaw. It goes 1.68, half of the wall block's width of Width -
            // 0.04, and ends flush with the wall.
            var side = spot.At(0, 0, Depth / 2, yaw).At(0, 0, 0.02f - Width / 2);
            foreach (var y in heights)
                foreach (var (_, x) in Flats.Steps(3, 2)) Window(side.At(x, y, 0), lit);
        }
    }
}
