namespace Simmer.Content;

/// <summary>The four floors of a restaurant: two kitchen tiles, the terrace and the border under the fence.</summary>
public static class FloorTiles
{
    /// <summary>Far enough over a tile not to flicker, and under the marks of the stations to come.</summary>
    const float Inlay = 0.004f;

    public static void Lay(Shapes shapes, PlaceTheme theme, int floor)
    {
        var palette = theme.Palette;
        switch (floor)
        {
            case 1 or 2: theme.KitchenTile(shapes, odd: floor == 2); break;
            case 3 when theme.PavedTerrace: Pavers(shapes, palette.Terrace); break;
            case 3: Planks(shapes, palette.Terrace); break;
            default: shapes.Block(new(0, -0.3f, 0), new(1, 0.3f, 1), palette.Border); break;
        }
    }

    /// <summary>The joints are shaded in, not drawn as lines, which would shimmer at a distance.</summary>
    public static void Glazed(Shapes shapes, Color color, float joint = 0.06f)
    {
        float[] stops = [-0.5f, -0.45f, 0.45f, 0.5f];
        shapes.Sheet(4, 4, (row, column) => shapes.Corner(new(stops[row], 0, stops[column]), Vector3.UnitY,
            row % 3 == 0 || column % 3 == 0 ? color.Darker(joint) : color));
    }

    public static void Planks(Shapes shapes, Color color) =>
        Boards(shapes, [color, color.Lighter(0.1f), color.Darker(0.04f)], joint: 0.2f);

    /// <summary>Boards side by side, one of each colour.</summary>
    public static void Boards(Shapes shapes, Color[] tones, float joint)
    {
        var half = 0.5f / tones.Length;
        float[] stops = [-half, 0.037f - half, half];
        foreach (var (plank, x) in Flats.Steps(1, tones.Length))
        {
            shapes.Sheet(3, 2, (row, end) => shapes.Corner(new(x + stops[row], 0, end - 0.5f), Vector3.UnitY,
                tones[plank].Darker(row == 0 ? joint : 0)));
        }
    }

    /// <summary>A painted flower, and corners that meet those of the next tiles in a diamond.</summary>
    public static void Majolica(Shapes shapes, Color glaze, Color paint, Color heart)
    {
        Cornered(shapes, glaze, paint, 0.2f);
        foreach (var petal in shapes.Around(4, 0.17f, Inlay))
            petal.Scaled(0.7f, 1, 1).Disc(default, 0.14f, paint, sides: 8);
        shapes.Disc(new(0, 2 * Inlay, 0), 0.075f, heart, sides: 8);
    }

    /// <summary>An eight-sided tile, its corners filled with another colour.</summary>
    public static void Cornered(Shapes shapes, Color glaze, Color corners, float cut)
    {
        Glazed(shapes, glaze, joint: 0.08f);
        foreach (var quarter in shapes.Around(4, 0, Inlay))
        {
            Vector3[] points = [new(0.5f, 0, 0.5f), new(0.5f - cut, 0, 0.5f), new(0.5f, 0, 0.5f - cut)];
            quarter.Sheet(2, 2, (row, i) => quarter.Corner(points[row * (i + 1)], Vector3.UnitY, corners));
        }
    }

    /// <summary>One long stone and two square ones.</summary>
    public static void Flagstones(Shapes shapes, Color color, Color other)
    {
        const float Joint = 0.16f;
        Glazed(shapes.At(0, 0, 0.25f).Scaled(1, 1, 0.5f), color, Joint);
        Glazed(shapes.At(-0.25f, 0, -0.25f).Scaled(0.5f), other, Joint);
        Glazed(shapes.At(0.25f, 0, -0.25f).Scaled(0.5f), Color.Lerp(color, other, 0.45f), Joint);
    }

    static void Pavers(Shapes shapes, Color color)
    {
        Color[] tones = [color, color.Lighter(0.12f), color.Lighter(0.06f), color.Darker(0.03f)];
        foreach (var (index, quarter) in shapes.Around(4, 0).Index())
            Glazed(quarter.At(0.25f, 0, 0.25f).Scaled(0.5f), tones[index]);
    }
}
