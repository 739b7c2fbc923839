/*
 * Builds hair, beards and glasses from shapes that Skull places in degrees round from the nose and
 * up from the centre. A head of hair is a Shell whose lower edge follows one of the curves here,
 * with locks and spheres added as lumps. The drawing methods return a Shapes, so that Person can
 * chain them.
 */
namespace Simmer.Content;

/// <summary>Hair, beards and glasses, about the head's centre.</summary>
static class Hair
{
    const float Thickness = 1.1f;

    /// <summary>
    /// Pairs of degrees round and height of the edge. The curve covers one side only, hence
    /// MathF.Abs where it is read; at 90 the edge lifts to 6 to clear the ear.
    /// </summary>
    static readonly Curve Cropped = new([(0, 36), (45, 33), (72, -6), (90, 6), (115, -25), (180, -42)]);
    static readonly Curve Fringed = new([(0, 27), (45, 22), (70, -18), (90, 2), (115, -30), (180, -45)]);
    static readonly Curve Bobbed = new([(0, 26), (42, 24), (62, -38), (180, -48)]);

    /// <summary>
    /// Spans the full circle, because the two sides differ, and so is read without MathF.Abs.
    /// </summary>
    static readonly Curve Swept = new(
    [
        (-180, -42), (-115, -25), (-90, 6), (-72, -8), (-50, 20), (-15, 24), (30, 44), (50, 28), (72, -8), (90, 6),
        (115, -25), (180, -42),
    ]);

    public static Shapes ShortHair(this Shapes head, Color color) =>
        head.Shell(color, Thickness, round => Cropped.At(MathF.Abs(round)) + Tufts(round, 4));

    public static Shapes SweptHair(this Shapes head, Color color) => head.Shell(color, Thickness, Swept.At)
        .Lock(-8, 44, new(0.19f, 0.09f, 0.08f), color, roll: 22);

    public static Shapes Fringe(this Shapes head, Color color) =>
        head.Shell(color, Thickness, round => Fringed.At(MathF.Abs(round)) - Tufts(round, 4));

    public static Shapes Bob(this Shapes head, Color color) => head
        .Shell(color, 1.13f, round => Bobbed.At(MathF.Abs(round)) - Tufts(round, 2))
        .Pair(side => side.Lock(92, -24, new(0.19f, 0.15f, 0.1f), color));

    public static Shapes Curls(this Shapes head, Color color)
    {
        head.Shell(color, Thickness, round => Cropped.At(MathF.Abs(round)), 12);
        for (var i = 0; i < 9; i++)
        {
            // Delta wraps the angle to within 180 either way, so the ring drops evenly to the
            // back: i = 8 gives -40 and a height of 30, where 320 would give -54.
            var round = Angles.Delta(0, i * 40);
            head.Sphere(Skull.At(round, 42 - MathF.Abs(round) * 0.3f, 0.98f), 0.125f, color, 6);
        }

        return head;
    }

    public static Shapes Ponytail(this Shapes head, Color color) => head
        .Sphere(Skull.At(180, 2, 1.14f), 0.06f, Tone.Red, 5)
        .Ellipsoid(new(0, -0.12f, 0.42f), new(0.1f, 0.19f, 0.1f), color, 7);

    public static Shapes Bunches(this Shapes head, Color color, float up = -8) =>
        head.Pair(side => side.Sphere(Skull.At(108, up, 1.25f), 0.125f, color, 8));

    /// <summary>A plait of beads from one point to another, tied at its end.</summary>
    public static Shapes Plait(this Shapes head, Vector3 from, Vector3 to, int beads, Color color, Color tie)
    {
        // The fraction stops short of 1, which leaves the end to the tie. Each bead is 0.005
        // smaller than the last, so beyond 17 beads the radius would reach 0.
        for (var i = 0; i < beads; i++)
            head.Sphere(Vector3.Lerp(from, to, (float)i / beads), 0.085f - i * 0.005f, color, 7);
        return head.Sphere(to, 0.045f, tie, 6)
            .Ellipsoid(to - new Vector3(0, 0.07f, 0), new(0.05f, 0.07f, 0.05f), color, 6);
    }

    public static Shapes Moustache(this Shapes head, Color color, float size = 1) =>
        head.Pair(side => side.Lock(11 * size, -19, new Vector3(0.068f, 0.03f, 0.028f) * size, color, roll: 10));

    /// <summary>
    /// Only the chin lump follows the size; the cheeks and the moustache keep theirs.
    /// </summary>
    public static Shapes Beard(this Shapes head, Color color, float size = 1) => head
        .Lock(0, -52, new Vector3(0.17f, 0.09f, 0.1f) * size, color)
        .Pair(side => side.Lock(42, -40, new(0.13f, 0.08f, 0.06f), color, roll: 30)
            .Lock(68, -20, new(0.06f, 0.12f, 0.05f), color))
        .Moustache(color, 1.1f);

    public static Shapes Glasses(this Shapes head, Color rim) => head
        .Pair(side => side.Lens(rim))
        .Stroke(new(-8, 3), new(8, 3), 1.5f, 3, rim);

    /// <summary>The rim round the left eye.</summary>
    public static Shapes Lens(this Shapes head, Color rim) => head.Surface(12, 1, rim, (u, v) =>
    {
        // The rim centres on the eye, at 23 degrees. A bulge of 1.05 holds it clear of the eye's
        // top paint, at 1 + 3 * 0.012 = 1.036.
        var (sin, cos) = MathF.SinCos(u * MathF.Tau);
        return Skull.At(23 + cos * (17 - v * 3), sin * (18.5f - v * 3.2f), 1.05f);
    });

    /// <summary>A rounded lump lying on the head.</summary>
    public static Shapes Lock(this Shapes head, float round, float up, Vector3 radii, Color color, float roll = 0)
    {
        // The rolled frame serves this lump alone; returning the head keeps chained calls in head
        // coordinates.
        head.On(round, up).At(default, roll: roll).Ellipsoid(default, radii, color, radii.X > 0.1f ? 8 : 6);
        return head;
    }

    /// <summary>Draws on a figure's left side and, mirrored, on its right.</summary>
    public static Shapes Pair(this Shapes shapes, Action<Shapes> draw)
    {
        foreach (var side in shapes.BothSides()) draw(side);
        return shapes;
    }

    /// <summary>
    /// One wave every 30 degrees, lowest at 0. Shell's 24 columns stand 15 degrees apart and so
    /// meet troughs and crests by turns; 12 columns would meet troughs alone.
    /// </summary>
    static float Tufts(float round, float depth) => -depth * MathF.Cos(round * 12 * Angles.ToRadians);
}
