namespace Simmer.Content;

/// <summary>Signs that speak in pictures, so that they suit every language. They look at -z.</summary>
public static class Signs
{
    /// <summary>
    /// A steaming pot on a board over a ribbon, a little larger with each stage that the restaurant has reached. It
    /// shows no stars: a count of them would read as the kitchen's star level, which the player raises at any time,
    /// while the sign stands in the scenery of the stage.
    /// </summary>
    public static void Restaurant(Spot spot, PlacePalette palette, int stage)
    {
        spot.Solid.Capsule(new(0, -0.1f, 0.45f), new(0, 0.6f, 0.1f), 0.07f, Paints.Iron, 6);
        var board = spot.Solid.At(0, 0.72f, 0, pitch: 14).Scaled(0.9f + stage * 0.05f);
        board.At(0, 0, 0.06f, pitch: -90).Scaled(1.35f, 1, 1)
            .Cylinder(Vector3.Zero, 0.62f, 0.12f, palette.Accent, 0.04f, 24)
            .Disc(new(0, 0.125f, 0), 0.52f, Paints.Chalk, sides: 24);
        Pot(board.At(0, -0.1f, -0.09f), palette.Accent);
        Ribbon(board.At(0, -0.56f, -0.14f), palette.Accent);
    }

    public static void Star(Shapes shapes, float radius, Color color) => shapes.Prism(
    [
        .. Enumerable.Range(0, 10).Select(i =>
            new Vector2(MathF.Sin(i * MathF.PI / 5), MathF.Cos(i * MathF.PI / 5)) * radius * (i % 2 == 0 ? 1 : 0.5f)),
    ], 0.08f, color);

    /// <summary>A shop's name board: a badge and strokes that pass for lettering.</summary>
    public static void Fascia(Spot spot, float width, Color color)
    {
        spot.Solid.Box(Vector3.Zero, new(width, 0.42f, 0.12f), color, 0.05f)
            .Dot(new(-width / 2 + 0.28f, 0, -0.065f), 0.13f, Paints.Yellow);
        foreach (var (_, x) in Flats.Steps(width - 0.7f, 5))
            spot.Solid.Face(new(x + 0.2f, 0, -0.065f), (width - 0.7f) / 7, spot.Between(0.13f, 0.22f), Paints.Chalk);
    }

    public static void MenuBoard(Spot spot)
    {
        foreach (var leaf in spot.Solid.Around(2, 0))
        {
            var slate = leaf.At(0, 0, -0.2f, pitch: 14);
            slate.Block(Vector3.Zero, new(0.56f, 0.8f, 0.04f), Paints.Pine)
                .Face(new(0, 0.45f, -0.025f), 0.44f, 0.56f, 0x35524A)
                .Dot(new(0, 0.6f, -0.03f), 0.08f, Paints.Yellow)
                .Face(new(0, 0.42f, -0.03f), 0.3f, 0.04f, Paints.Chalk)
                .Face(new(0, 0.31f, -0.03f), 0.22f, 0.04f, Paints.Pink);
        }
    }

    /// <summary>A banner with strokes that pass for the restaurant's name.</summary>
    static void Ribbon(Shapes shapes, Color ink)
    {
        foreach (var side in (float[])[-1, 1])
            shapes.Box(new(side * 0.5f, -0.06f, 0.03f), new(0.26f, 0.2f, 0.05f), Paints.Yellow.Darker(0.2f), 0.03f);
        shapes.Box(Vector3.Zero, new(0.9f, 0.24f, 0.06f), Paints.Yellow, 0.04f);
        ReadOnlySpan<float> strokes = [0.15f, 0.08f, 0.17f, 0.11f];
        var x = -0.29f;
        foreach (var width in strokes)
        {
            shapes.Face(new(x + width / 2, 0, -0.035f), width, 0.06f, ink);
            x += width + 0.05f;
        }
    }

    static void Pot(Shapes shapes, Color color)
    {
        shapes.Box(Vector3.Zero, new(0.56f, 0.32f, 0.1f), color, 0.05f)
            .Box(new(0, 0.07f, 0), new(0.78f, 0.06f, 0.05f), Paints.Iron)
            .Box(new(0, 0.18f, 0), new(0.64f, 0.06f, 0.12f), Paints.Iron);
        foreach (var (_, x) in Flats.Steps(0.54f, 3))
        {
            shapes.Tube([new(x, 0.27f, 0), new(x + 0.035f, 0.35f, 0), new(x - 0.03f, 0.44f, 0), new(x, 0.52f, 0)],
                0.028f, 0xFF9440, 4, 2);
        }
    }
}
