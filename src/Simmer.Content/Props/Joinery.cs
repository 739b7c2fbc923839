namespace Simmer.Content;

/// <summary>
/// The fittings that stations and equipment share. A face is a frame on the floor at the foot of a piece's side,
/// with its +z pointing out of that side.
/// </summary>
static class Joinery
{
    public const int Pine = 0xE2AE6C, Oak = 0xB97C45, Walnut = 0x7E4F2E, Ivory = 0xFFF6E3, Marble = 0xFBFAF6;
    public const int Steel = 0xC9D3DC, DarkSteel = 0x8794A3, Iron = 0x3D414E, Copper = 0xD9804A, Gold = 0xFFCB3D;

    /// <summary>The face on the -z side of a piece.</summary>
    public static Shapes Front(Shapes piece, float z) => piece.At(0, 0, z, yaw: 180);

    /// <summary>A frame on a face whose +y points out of it, for knobs, dials and other round things.</summary>
    public static Shapes Outwards(Shapes face, float x, float y, float z = 0) => face.At(x, y, z, pitch: 90);

    /// <summary>
    /// A flat patch of colour. Each further layer lies just above the last, so that they never flicker.
    /// </summary>
    public static void Patch(Shapes face, float x, float y, float width, float height, Color color, int layer = 1) =>
        Outwards(face, x, y, layer * 0.006f).Tile(default, width, height, color);

    /// <summary>A raised door or drawer front with a lighter field.</summary>
    public static void Door(Shapes face, float x, float y, float width, float height, Color color, Color? field = null)
    {
        face.Box(new(x, y, 0), new(width, height, 0.03f), color);
        Patch(face, x, y, width - 0.07f, height - 0.07f, field ?? color.Lighter(0.22f), 3);
    }

    public static void Knob(Shapes face, float x, float y, Color color, float radius = 0.03f) =>
        Outwards(face, x, y).Cylinder(default, radius, 0.045f, color, sides: 7);

    /// <summary>A bar handle: level when given a width, upright when given a height.</summary>
    public static void Pull(Shapes face, float x, float y, Color color, float width = 0.03f, float height = 0.03f) =>
        face.Box(new(x, y, 0.03f), new(width, height, 0.04f), color);

    /// <summary>
    /// A field of tiles or bricks about a point, chequered in two colours, with the body as its grout.
    /// </summary>
    public static void Tiles(Shapes face, float y, Vector2 size, int columns, int rows, Color even, Color odd)
    {
        var cell = size / new Vector2(columns, rows);
        for (var i = 0; i < columns * rows; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var centre = (new Vector2(column, row) + new Vector2(0.5f)) * cell - size / 2;
            Patch(face, centre.X, y + centre.Y, cell.X - 0.016f, cell.Y - 0.016f, (row + column) % 2 == 0 ? even : odd);
        }
    }

    public static void Legs(Shapes piece, float x, float z, float height, Color color, float thickness = 0.08f)
    {
        foreach (var side in piece.BothSides())
        {
            side.Block(new(x, 0, z), new(thickness, height, thickness), color);
            side.Block(new(x, 0, -z), new(thickness, height, thickness), color);
        }
    }

    /// <summary>A slab whose upper side lies at a height.</summary>
    public static void Worktop(Shapes piece, float top, float width, float depth, Color color, float thick = 0.07f) =>
        piece.Box(new(0, top - thick / 2, 0), new(width, thick, depth), color, 0.025f);

    /// <summary>A slatted box whose contents lie at nine tenths of its height.</summary>
    public static void Crate(Shapes piece, float width, float height, float depth, Color wood)
    {
        piece.Block(default, new(width - 0.04f, height * 0.85f, depth - 0.04f), wood.Darker(0.4f));
        Legs(piece, width / 2 - 0.015f, depth / 2 - 0.015f, height + 0.01f, wood.Darker(0.14f), 0.05f);
        foreach (var level in (ReadOnlySpan<float>)[0.26f, 0.78f])
        {
            foreach (var face in piece.Around(2, depth / 2 - 0.012f, height * level))
                face.Box(default, new(width - 0.04f, height * 0.4f, 0.024f), wood);
            foreach (var face in piece.Around(2, width / 2 - 0.012f, height * level, 90))
                face.Box(default, new(depth - 0.04f, height * 0.4f, 0.024f), wood);
        }
    }

    public static void Star(Shapes face, float x, float y, float radius, Color color) =>
        face.At(x, y, 0.02f).Prism([.. Enumerable.Range(0, 10).Select(i =>
            new Vector2(MathF.Sin(i * MathF.Tau / 10), MathF.Cos(i * MathF.Tau / 10)) * radius / (1 + i % 2))],
            0.03f, color);
}
