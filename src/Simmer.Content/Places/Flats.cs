namespace Simmer.Content;

/// <summary>Flat shapes for walls and façades: each stands upright and looks at -z.</summary>
public static class Flats
{
    public static Shapes Face(this Shapes shapes, Vector3 centre, float width, float height, Color color) =>
        shapes.Sheet(2, 2, (row, column) => shapes.Corner(
            centre + new Vector3((column - 0.5f) * width, (row - 0.5f) * height, 0), -Vector3.UnitZ, color));

    public static Shapes Dot(this Shapes shapes, Vector3 centre, float radius, Color color, int sides = 10)
    {
        shapes.At(centre, pitch: -90).Disc(Vector3.Zero, radius, color, sides: sides);
        return shapes;
    }

    /// <summary>The middles of equal steps along a length that is centred on 0.</summary>
    public static IEnumerable<(int Index, float X)> Steps(float length, int count) =>
        Enumerable.Range(0, count).Select(index => (index, (index + 0.5f) * length / count - length / 2));
}
