namespace Simmer.Content;

/// <summary>
/// Draws on a head. Places are in degrees: round from the nose, and up from the level of the head's centre.
/// </summary>
static class Skull
{
    public static readonly Vector3 Radii = new(0.335f, 0.29f, 0.3f);

    /// <summary>How far each layer of paint stands off the one below, as a share of the head.</summary>
    const float LayerGap = 0.012f;

    public static Vector3 At(float round, float up, float bulge = 1)
    {
        var (sin, cos) = MathF.SinCos(up * Angles.ToRadians);
        return Surfaces.Ring(round, cos, sin) * Radii * bulge;
    }

    /// <summary>A painted oval, or with <paramref name="degrees"/> at 180 its lower half.</summary>
    public static Shapes Spot(
        this Shapes head, Vector2 centre, Vector2 radii, Color color, int layer = 1, int degrees = 360)
    {
        var (rings, sides) = radii.X > 15 ? (5, 20) : (1, radii.X > 4 ? 10 : 6);
        sides *= head.Fineness;
        return head.Sheet(rings + 1, sides + 1, (ring, side) =>
        {
            var (sin, cos) = MathF.SinCos(-degrees * Angles.ToRadians * side / sides);
            head.Paint(centre + new Vector2(cos, sin) * radii * ring / rings, layer, color);
        });
    }

    /// <summary>A painted line whose middle bows up by <paramref name="bow"/> degrees.</summary>
    public static Shapes Stroke(this Shapes head, Vector2 from, Vector2 to, float bow, float width, Color color) =>
        head.Sheet(2, 5 * head.Fineness + 1, (edge, step) =>
        {
            var t = step / (5f * head.Fineness);
            var along = Vector2.Normalize(to - from + new Vector2(0, bow * 4 * (1 - 2 * t)));
            var across = new Vector2(-along.Y, along.X) * width * (edge - 0.5f) * (t is 0 or 1 ? 0.65f : 1);
            head.Paint(Vector2.Lerp(from, to, t) + new Vector2(0, bow * 4 * t * (1 - t)) + across, 2, color);
        });

    /// <summary>
    /// A thick cap over the head down to an edge, whose height is a function of the way round (-180 to 180).
    /// </summary>
    public static Shapes Shell(this Shapes head, Color color, float bulge, Func<float, float> edge, int columns = 24) =>
        head.Surface(columns, 6, color, (u, v) =>
        {
            var round = Angles.Delta(0, u * 360);
            var climbed = MathF.Max(0, v * 6 - 1) / 5;
            return At(round, float.Lerp(edge(round) + MathF.Min(1, v * 6) * 3, 90, climbed),
                float.Lerp(0.95f, bulge, MathF.Min(1, v * 6)));
        });

    /// <summary>A frame on the head whose -z points outwards.</summary>
    public static Shapes On(this Shapes head, float round, float up, float bulge = 1) =>
        head.At(At(round, up, bulge), pitch: up, yaw: -round);

    static void Paint(this Shapes head, Vector2 place, int layer, Color color)
    {
        var point = At(place.X, place.Y, 1 + layer * LayerGap);
        head.Corner(point, point / (Radii * Radii), color);
    }
}
