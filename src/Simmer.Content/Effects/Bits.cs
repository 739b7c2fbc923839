/*
 * Builds the particle meshes once, as static properties that the effects share. White meshes leave
 * the colour to the particle style, while the others carry their own. The helpers at the end draw
 * the outlines, letters and fading rings that the properties are made of.
 */
namespace Simmer.Content;

/// <summary>The meshes of particles, about one unit across. Flat ones lie in x and y.</summary>
static class Bits
{
    public static Mesh Puff { get; } = new Shapes().Sphere(default, 0.5f, Color.White, 8).ToMesh();
    public static Mesh Crumb { get; } = new Shapes().Box(default, new(1, 0.55f, 0.8f), Color.White).ToMesh();
    public static Mesh Paper { get; } = new Shapes().Tile(default, 1, 0.55f, Color.White).ToMesh();
    public static Mesh Sparkle { get; } = new Shapes().Flat(Outlines.Star(4, 0.5f, 0.12f), Color.White).ToMesh();

    public static Mesh Star { get; } = new Shapes().Flat(Outlines.Star(5, 0.5f, 0.27f), 0xF08A1D)
        .At(0, 0, -0.02f).Flat(Outlines.Star(5, 0.38f, 0.2f), 0xFFE45C).ToMesh();

    /// <summary>
    /// The yellow cylinder is narrower but 0.01 longer at either end, so it shows on both faces
    /// inside an orange rim.
    /// </summary>
    public static Mesh Coin { get; } = new Shapes().At(default, pitch: 70)
        .Cylinder(new(0, -0.08f, 0), 0.5f, 0.16f, 0xF5A312, sides: 10)
        .Cylinder(new(0, -0.09f, 0), 0.37f, 0.18f, 0xFFE04D, sides: 10).ToMesh();

    public static Mesh Drop { get; } = new Shapes()
        .Lathe([new(0, -0.5f), new(0.32f, -0.35f), new(0.32f, -0.05f), new(0, 0.6f)], 0x6CCBFF, 5).ToMesh();

    public static Mesh Arrow { get; } =
        new Shapes().UpArrow(0x1F8A3A).At(0, 0, -0.02f).Scaled(0.72f).UpArrow(0x8CF55F).ToMesh();

    public static Mesh Zed { get; } =
        new Shapes().Letter(0.34f, 0x3B4FA8).At(0, 0, -0.02f).Letter(0.17f, Color.White).ToMesh();

    /// <summary>A ring on the ground, sharp outside and fading inwards.</summary>
    public static Mesh Ripple { get; } = Veil(new(0.5f, 0), new(0.3f, 0));

    /// <summary>A shaft of light that fades upwards.</summary>
    public static Mesh Beam { get; } = Veil(new(0.42f, 0), new(0.5f, 1.3f));

    /// <summary>
    /// Ring 0 shrinks to the origin and ring 1 is the outline, which makes a fan; the extra column
    /// repeats the first point to close it. The outline must therefore be visible from the origin
    /// all the way round.
    /// </summary>
    static Shapes Flat(this Shapes shapes, Vector2[] outline, Color color) =>
        shapes.Sheet(2, outline.Length + 1, (ring, i) =>
            shapes.Corner((outline[i % outline.Length] * ring).AtZ(), -Vector3.UnitZ, color));

    /// <summary>
    /// The underside of the head lies just below the origin. Above it, the fan that Flat draws
    /// would fold over itself.
    /// </summary>
    static Shapes UpArrow(this Shapes shapes, Color color) => shapes.Flat(
    [
        new(0, 0.6f), new(0.55f, -0.02f), new(0.24f, -0.02f), new(0.24f, -0.5f), new(-0.24f, -0.5f),
        new(-0.24f, -0.02f), new(-0.55f, -0.02f),
    ], color);

    /// <summary>
    /// Weight adds to the length as well as the width, so a letter of 0.17 on one of 0.34 leaves a
    /// border of 0.085 all round each stroke.
    /// </summary>
    static Shapes Letter(this Shapes shapes, float weight, Color color)
    {
        foreach (var (y, length, roll) in new[] { (0.33f, 0.6f, 0), (0, 0.76f, 48), (-0.33f, 0.6f, 0) })
            shapes.At(0, y, 0, roll: roll).At(default, pitch: -90).Tile(default, length + weight, weight, color);
        return shapes;
    }

    static Mesh Veil(Vector2 solid, Vector2 clear)
    {
        // Twenty steps of 18 degrees go round once, and the 21st column closes the ring.
        var shapes = new Shapes();
        return shapes.Sheet(2, 21, (row, i) =>
        {
            var (edge, color) = row == 0 ? (solid, Color.White) : (clear, Color.White.WithAlpha(0));
            shapes.Corner(Surfaces.Ring(i * 18, edge.X, edge.Y), Vector3.UnitY, color);
        }).ToMesh();
    }
}
