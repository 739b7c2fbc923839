namespace Simmer.Content;

/// <summary>Free-form sheets, for hair and cloth.</summary>
static class Surfaces
{
    /// <summary>
    /// A smooth sheet through the points of a function of (around, up), both from 0 to 1. It faces outwards when
    /// "around" runs as <see cref="Ring"/> does and "up" climbs the outside.
    /// </summary>
    public static Shapes Surface(
        this Shapes shapes, int columns, int rows, Color color, Func<float, float, Vector3> at)
    {
        (columns, rows) = (columns * shapes.Fineness, rows * shapes.Fineness);
        return shapes.Sheet(rows + 1, columns + 1, (row, column) =>
        {
            var (u, v, du, dv) = ((float)column / columns, (float)row / rows, 0.5f / columns, 0.5f / rows);
            // Measuring a little inside the edge gives a normal even where a whole row meets in one point.
            var inside = Math.Clamp(v, 0.02f, 0.98f);
            var normal = Vector3.Cross(at(u, MathF.Min(1, v + dv)) - at(u, MathF.Max(0, v - dv)),
                at(u + du, inside) - at(u - du, inside));
            shapes.Corner(at(u, v), normal == default ? Vector3.UnitY : normal, color);
        });
    }

    /// <summary>A <see cref="Surface"/> with a darker lining, for cloth that hangs free.</summary>
    public static Shapes Drape(
        this Shapes shapes, int columns, int rows, Color color, Func<float, float, Vector3> at) =>
        shapes.Surface(columns, rows, color, at).Surface(columns, rows, color.Darker(0.2f), (u, v) => at(1 - u, v));

    /// <summary>A point on a level circle, in degrees from a figure's front towards its left.</summary>
    public static Vector3 Ring(float degrees, float radius, float y)
    {
        var (sin, cos) = MathF.SinCos(degrees * Angles.ToRadians);
        return new(sin * radius, y, -cos * radius);
    }
}
