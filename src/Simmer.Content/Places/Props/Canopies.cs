/*
 * Builds cloth shapes and hung strings out of evenly spaced parts. Bunting and Lights both call
 * Hang, which draws the sagging line and returns the points where their pennants or bulbs go;
 * Swags chains several Lights end to end. Awning and Parasol alternate the given colour with chalk
 * by the parity of an index.
 */
namespace Simmer.Content;

/// <summary>Cloth and strings: awnings, parasols, bunting and lights.</summary>
public static class Canopies
{
    /// <summary>A striped awning that hangs from the origin and slopes down towards -z.</summary>
    public static void Awning(Shapes shapes, float width, float depth, Color color)
    {
        const float Slope = 28;
        // Odd for any width, so both outer stripes have the main colour: a width of 4 gives 5 * 2
        // + 1 = 11 stripes.
        var count = (int)(width / 0.72f) * 2 + 1;
        var (stripe, cloth) = (width / count, shapes.At(0, 0, 0, pitch: -Slope));
        // Sine and cosine of the slope place the front edge: a depth of 1 ends about 0.47 down and
        // 0.88 out. There each stripe gets a half disc of its own width as a scallop.
        var (drop, reach) = MathF.SinCos(Slope * Angles.ToRadians);
        foreach (var (index, x) in Flats.Steps(width, count))
        {
            var shade = index % 2 == 0 ? color : Paints.Chalk;
            cloth.Box(new(x, -0.02f, -depth / 2), new(stripe, 0.04f, depth), shade);
            shapes.At(x, -drop * depth, -reach * depth, pitch: 90, yaw: 180).At(0, 0, 0, yaw: -90)
                .Lathe([new(stripe / 2, 0), new(0, 0)], shade, 5, 180);
        }
    }

    public static void Parasol(Spot spot, Color color)
    {
        spot.Solid.Cylinder(Vector3.Zero, 0.035f, 1.9f, Paints.Chalk, sides: 6)
            .Sphere(new(0, 1.93f, 0), 0.06f, color, 6);
        // Ten gores of 36 degrees close the circle; an even number keeps two of one colour from
        // meeting.
        foreach (var (index, gore) in spot.Solid.Around(10, 0).Index())
        {
            gore.Lathe([new(0.95f, 1.42f), new(0.93f, 1.52f), new(0.55f, 1.76f), new(0, 1.88f)],
                index % 2 == 0 ? color : Paints.Chalk, 1, 36);
        }
    }

    public static void Bunting(Spot spot, Vector3 from, Vector3 to)
    {
        // The quarter turn lays a pennant's width, its x axis, along the string.
        var yaw = Angles.YawOf(to - from) + 90;
        foreach (var (index, point) in Hang(spot, from, to, spacing: 0.4f, Paints.Chalk).Index())
        {
            spot.Solid.At(point, yaw: yaw)
                .Prism([new(-0.14f, 0), new(0.14f, 0), new(0, -0.32f)], 0.01f, Paints.Bright[index % 6]);
        }
    }

    public static void Lights(Spot spot, Vector3 from, Vector3 to, params ReadOnlySpan<Color> colors)
    {
        foreach (var (index, point) in Hang(spot, from, to, spacing: 0.45f, Paints.Iron).Index())
        {
            // Colours repeat in order along the string. At least one is needed as soon as there is
            // a bulb, since a remainder by 0 throws.
            var (bulb, color) = (point - new Vector3(0, 0.08f, 0), colors[index % colors.Length]);
            spot.Glowing.Sphere(bulb, 0.07f, color.Lighter(0.3f), 6);
            Halo(spot.Effect, bulb, 0.22f, color);
        }
    }

    /// <summary>Swags of lights along x, about the origin.</summary>
    public static void Swags(Spot spot, float length, params ReadOnlySpan<Color> colors)
    {
        // Rounding up keeps a swag to 2.5 at most: a length of 6 gives three of 2, each starting
        // where the last one ends.
        var count = (int)MathF.Ceiling(length / 2.5f);
        foreach (var (_, x) in Flats.Steps(length, count))
            Lights(spot, new(x - length / count / 2, 0, 0), new(x + length / count / 2, 0, 0), colors);
    }

    /// <summary>A soft glow, built round so that it suits any frame that it is put in.</summary>
    public static void Halo(Shapes effect, Vector3 centre, float radius, Color color) =>
        effect.Disc(centre, radius, color.WithAlpha(0.6f), color.WithAlpha(0), 10);

    /// <summary>Strings a sagging line, and returns evenly spaced points on it.</summary>
    static List<Vector3> Hang(Spot spot, Vector3 from, Vector3 to, float spacing, Color color)
    {
        // The straight distance sets the sag: t * (1 - t) peaks at 0.25, so the middle hangs 0.25
        // * 0.35 = 0.0875 of the length down, or 0.35 for a string of 4.
        var length = Vector3.Distance(from, to);
        Vector3 PointAt(float t) => Vector3.Lerp(from, to, t) - new Vector3(0, t * (1 - t) * length * 0.35f, 0);

        spot.Solid.Tube([.. Enumerable.Range(0, 5).Select(i => PointAt(i / 4f))], 0.014f, color, 3, 2);
        // Steps is centred on 0, so adding 0.5 brings it into 0 to 1. A string of 2.2 with spacing
        // 0.4 gets 5 points, at t = 0.1, 0.3 and so on to 0.9, none at the ends; one shorter than
        // its spacing gets none.
        return [.. Flats.Steps(1, (int)(length / spacing)).Select(step => PointAt(step.X + 0.5f))];
    }
}
