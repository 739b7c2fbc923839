namespace Simmer.Content;

/// <summary>The four floors of a restaurant: two kitchen tiles, the terrace and the border under the fence.</summary>
public static class FloorTiles
{
    public static void Lay(Shapes shapes, PlaceTheme theme, int floor)
    {
        var palette = theme.Palette;
        switch (floor)
        {
            case 1: Glazed(shapes, palette.LightTile); break;
            case 2: Glazed(shapes, palette.DarkTile); break;
            case 3 when theme.PavedTerrace: Pavers(shapes, palette.Terrace); break;
            case 3: Planks(shapes, palette.Terrace); break;
            default: shapes.Block(new(0, -0.3f, 0), new(1, 0.3f, 1), palette.Border); break;
        }
    }

    /// <summary>The joints are shaded in, not drawn as lines, which would shimmer at a distance.</summary>
    static void Glazed(Shapes shapes, Color color)
    {
        float[] stops = [-0.5f, -0.45f, 0.45f, 0.5f];
        shapes.Sheet(4, 4, (row, column) => shapes.Corner(new(stops[row], 0, stops[column]), Vector3.UnitY,
            row % 3 == 0 || column % 3 == 0 ? color.Darker(0.06f) : color));
    }

    static void Planks(Shapes shapes, Color color)
    {
        Color[] tones = [color, color.Lighter(0.1f), color.Darker(0.04f)];
        float[] stops = [-1 / 6f, -0.13f, 1 / 6f];
        foreach (var (plank, x) in Flats.Steps(1, 3))
        {
            shapes.Sheet(3, 2, (row, end) => shapes.Corner(new(x + stops[row], 0, end - 0.5f), Vector3.UnitY,
                row == 0 ? color.Darker(0.2f) : tones[plank]));
        }
    }

    static void Pavers(Shapes shapes, Color color)
    {
        Color[] tones = [color, color.Lighter(0.12f), color.Lighter(0.06f), color.Darker(0.03f)];
        foreach (var (index, quarter) in shapes.Around(4, 0).Index())
            Glazed(quarter.At(0.25f, 0, 0.25f).Scaled(0.5f), tones[index]);
    }
}
