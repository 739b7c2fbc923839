/*
 * Turns 2D outlines into coloured triangles in the Shapes it is given. Oval, Circle, Bar and Taper
 * make outlines; Fill and Outlined step the depth towards -z and pass the pieces on to Face. The
 * depth starts at 0 and only falls, so the order of calls decides what covers what.
 */
namespace Simmer.Content;

/// <summary>Draws a flat, outlined picture for a viewer at -z; each shape lies over those before it.</summary>
sealed class Sticker(Shapes shapes)
{
    const int Ink = 0x5A3420;
    const float LayerGap = 0.004f;

    float depth;

    public static Vector2[] Oval(float x, float y, float width, float height, int corners = 28) =>
    [
        .. Enumerable.Range(0, corners).Select(i => float.SinCos(MathF.Tau * i / corners))
            .Select(turn => new Vector2(x + turn.Sin * width / 2, y + turn.Cos * height / 2)),
    ];

    public static Vector2[] Circle(float x, float y, float radius) => Oval(x, y, 2 * radius, 2 * radius);

    public static Vector2[] Bar(float x, float y, float width, float height) => Taper(x, y, width, width, height);

    public static Vector2[] Taper(float x, float y, float topWidth, float bottomWidth, float height) =>
    [
        new(x - topWidth / 2, y + height / 2), new(x + topWidth / 2, y + height / 2),
        new(x + bottomWidth / 2, y - height / 2), new(x - bottomWidth / 2, y - height / 2),
    ];

    public Sticker Fill(Color color, params Vector2[][] pieces)
    {
        depth -= LayerGap;
        foreach (var piece in pieces) Face(piece, color);
        return this;
    }

    /// <summary>Fills the pieces, with one line round all of them together.</summary>
    public Sticker Outlined(Color color, float line, params Vector2[][] pieces)
    {
        // The lines take one layer and Fill the next, 0.008 in all. The fill hides the inner half
        // of each line, and the lines inside overlapping pieces.
        depth -= LayerGap;
        foreach (var piece in pieces)
            for (var i = 0; i < piece.Length; i++) Stroke(piece[i], piece[(i + 1) % piece.Length], line);
        return Fill(color, pieces);
    }

    /// <summary>
    /// The round joint covers the start only; the next edge's joint covers the end. Equal
    /// neighbouring corners would give NaN, from normalising a zero vector.
    /// </summary>
    void Stroke(Vector2 from, Vector2 to, float radius)
    {
        var side = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X)) * radius;
        Face([from + side, to + side, to - side, from - side], Ink);
        Face(Oval(from.X, from.Y, 2 * radius, 2 * radius, corners: 10), Ink);
    }

    /// <summary>
    /// Triangles fan out from the first corner, so an outline must be convex or wholly visible from
    /// there.
    /// </summary>
    void Face(Vector2[] outline, Color color)
    {
        var corners = outline.Select(point => shapes.Corner(point.AtZ(depth), -Vector3.UnitZ, color)).ToArray();
        for (var i = 2; i < corners.Length; i++) shapes.Triangle(corners[0], corners[i - 1], corners[i]);
    }
}
