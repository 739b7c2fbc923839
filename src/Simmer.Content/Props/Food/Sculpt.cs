namespace Simmer.Content;

/// <summary>
/// Soft shapes for food. Food is modelled in hundredths of a plate's radius, which keeps its numbers whole.
/// </summary>
static class Sculpt
{
    public const float Unit = 0.0029f;

    const float GoldenAngle = 2.39996f;

    /// <summary>A dome that shades from its edge to its top; ripples make a puddle, or with a twist, pleats.</summary>
    public static void Mound(Shapes s, Vector3 radii, Color top, Color edge, int sides = 14, float ripple = 0,
        int lobes = 5, float twist = 0) =>
        Surface(s, Math.Clamp(sides / 3 + 1, 3, 6), sides, (up, turn) =>
        {
            var (height, width) = MathF.SinCos(up * MathF.PI / 2);
            width *= 1 + ripple * MathF.Cos(turn * lobes);
            var (sin, cos) = MathF.SinCos(turn + twist * up * up);
            return (new Vector3(sin * width, height, cos * width) * radii, Color.Lerp(edge, top, height * height));
        });

    /// <summary>A spill of sauce.</summary>
    public static void Puddle(Shapes s, float radius, Color color, float height = 4) =>
        Mound(s, new(radius, height, radius), color.Lighter(0.08f), color.Darker(0.08f), 20, 0.08f);

    /// <summary>A thick slice with a rounded rind, over an outline that runs from +z towards +x.</summary>
    public static void Slab(Shapes s, Vector2[] outline, float height, Color top, Color rind)
    {
        (float Scale, float Height, float Up)[] rings =
            [(0.95f, 0, -0.4f), (1, 0.35f, 0), (0.99f, 0.8f, 0.4f), (0.92f, 1, 3), (0.82f, 1, 99), (0, 1, 99)];
        Vector2 Point(int i) => outline[(i + outline.Length) % outline.Length];
        s.Sheet(rings.Length, outline.Length + 1, (ring, i) =>
        {
            var (point, along) = (Point(i) * rings[ring].Scale, Vector2.Normalize(Point(i + 1) - Point(i - 1)));
            s.Corner(new(point.X, rings[ring].Height * height, point.Y), new(-along.Y, rings[ring].Up, along.X),
                ring < 4 ? rind : top);
        });
    }

    /// <summary>
    /// An outline for <see cref="Slab"/>: an ellipse, or with a squareness near 1 a rounded rectangle.
    /// </summary>
    public static Vector2[] Oval(float x, float z, int points = 12, float squareness = 0) =>
    [
        .. Enumerable.Range(0, points).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / points);
            float Bulge(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - squareness), value);
            return new Vector2(Bulge(sin) * x, Bulge(cos) * z);
        }),
    ];

    /// <summary>
    /// A bent, tapering rod with closed ends, banded if given a second colour: roots, tails and legs.
    /// </summary>
    public static void Horn(Shapes s, Vector3[] points, float from, float to, Color color, Color? band = null,
        int steps = 5, int sides = 6)
    {
        var path = new CatmullRomPath(points, 4);
        var across = Vector3.Normalize(new(0.13f, 0.97f, 0.21f));
        s.Sheet(steps + 3, sides + 1, (ring, side) =>
        {
            var share = Math.Clamp((ring - 1f) / steps, 0, 1);
            var along = Vector3.Normalize(path.At(share + 0.05f) - path.At(share - 0.05f));
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var (normal, reach) = (across * cos + Vector3.Cross(along, across) * sin, float.Lerp(from, to, share));
            if (ring == 0 || ring == steps + 2) (normal, reach) = (ring == 0 ? -along : along, reach * 0.6f);
            s.Corner(path.At(share) + normal * reach, normal, ring % 2 == 0 ? band ?? color : color);
        });
    }

    /// <summary>A pointed, arched leaf that grows towards +z.</summary>
    public static void Leaf(Shapes s, float length, float width, Color color)
    {
        foreach (var up in (ReadOnlySpan<float>)[1, -1])
        {
            s.Sheet(4, 3, (row, column) =>
            {
                var (swell, side) = (MathF.Sin(row * MathF.PI / 3) * (1.25f - row * 0.12f), column - 1);
                s.Corner(new(side * swell * width / 2, swell * width * (0.2f + 0.1f * side * side), row * length / 3),
                    new Vector3(-side * 0.4f, 1, (row - 1.5f) * 0.2f) * up, side == 0 ? color.Lighter(0.2f) : color);
            });
        }
    }

    /// <summary>
    /// Frames spread evenly over a dome (or a disc, when it has no height), each standing on its surface.
    /// </summary>
    public static IEnumerable<Shapes> Over(Shapes s, int count, Vector3 radii, float reach = 0.85f, float seed = 0) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var distance = reach * MathF.Sqrt((i + 0.5f) / count);
            var (sin, cos) = MathF.SinCos(i * GoldenAngle + seed);
            var unit = new Vector3(sin * distance, MathF.Sqrt(1 - distance * distance), cos * distance);
            var normal = unit / Vector3.Max(radii, new(0.01f));
            return s.Towards(unit * radii, unit * radii + normal).At(0, 0, 0, yaw: i * 67 + seed * 40);
        });

    /// <summary>Seeds, grains or chopped herbs over a dome.</summary>
    public static void Sprinkle(Shapes s, int count, Vector3 radii, Color color, float size = 4, float seed = 0)
    {
        foreach (var spot in Over(s, count, radii, 0.9f, seed))
        {
            spot.Sheet(2, 5, (ring, side) =>
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / 4);
                var offset = ring == 0 ? new Vector3(sin * 0.6f, 0.1f, cos) : new Vector3(0, 0.7f, 0);
                spot.Corner(offset * size, offset + Vector3.UnitY, color);
            });
        }
    }

    /// <summary>A zigzag of sauce along x, following a dome.</summary>
    public static void Drizzle(Shapes s, Vector3 radii, float length, float width, Color color, float radius = 4,
        int turns = 7)
    {
        Vector3 Point(int i)
        {
            var (x, z) = ((i / (turns * 2f) - 0.5f) * length, MathF.Round(MathF.Cos(i * MathF.PI / 2)) * width / 2);
            var rest = 1 - x * x / (radii.X * radii.X) - z * z / (radii.Z * radii.Z);
            return new(x, radii.Y * MathF.Sqrt(MathF.Max(0, rest)), z);
        }

        Horn(s, [.. Enumerable.Range(0, turns * 2 + 1).Select(Point)], radius, radius, color, null, turns * 5, 4);
    }

    /// <summary>Parallel flat stripes across z: grill marks, or the fat in a fillet.</summary>
    public static void Stripes(Shapes s, int count, float spacing, float length, float width, Color color)
    {
        for (var i = 0; i < count; i++)
        {
            var offset = i - (count - 1) / 2f;
            s.Tile(new(offset * spacing, 0.8f, 0), width, length * (1 - 0.5f * MathF.Abs(offset) / count), color);
        }
    }

    /// <summary>
    /// A closed surface about y, from a function of the way up (0 to 1) and the turn, with normals to match.
    /// </summary>
    public static void Surface(Shapes s, int rings, int sides, Func<float, float, (Vector3 Point, Color Color)> at) =>
        s.Sheet(rings, sides + 1, (ring, side) =>
        {
            var (up, turn) = (ring / (rings - 1f), MathF.Tau * side / sides);
            // A pole has no way round it, so its normal is taken from close by.
            var (near, step) = (Math.Clamp(up, 0.02f, 0.98f), MathF.PI / sides);
            var normal = Vector3.Cross(at(near, turn + step).Point - at(near, turn - step).Point,
                at(near + 0.015f, turn).Point - at(near - 0.015f, turn).Point);
            var (point, color) = at(up, turn);
            s.Corner(point, Vector3.Normalize(normal), color);
        });
}
