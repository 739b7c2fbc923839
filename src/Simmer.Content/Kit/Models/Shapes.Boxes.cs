namespace Simmer.Content;

public sealed partial class Shapes
{
    /// <summary>
    /// A box about its centre. Rounded edges cost 108 triangles when not smooth, 300 when smooth; sharp ones 12.
    /// </summary>
    public Shapes Box(Vector3 centre, Vector3 size, Color color, float round = 0, bool smooth = false)
    {
        var half = size / 2;
        round = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        // Each face is a grid whose outer rows bend half-way round the edge, to meet the next face.
        float[] bends = round <= 0 ? [0, 0] : smooth ? [-1, -0.414f, 0, 0, 0.414f, 1] : [-1, 0, 0, 1];
        for (var face = 0; face < 6; face++)
        {
            var (axis, across, along) = (face / 2, (face / 2 + 1) % 3, (face / 2 + 2) % 3);
            var outwards = face % 2 * 2 - 1;
            Sheet(bends.Length, bends.Length, (row, column) =>
            {
                Vector3 side = default, normal = default;
                side[axis] = normal[axis] = outwards;
                (side[across], normal[across]) = (row < bends.Length / 2 ? -1 : 1, bends[row]);
                (side[along], normal[along]) = (column < bends.Length / 2 ? -1 : 1, bends[column]);
                normal = Vector3.Normalize(normal);
                Corner(centre + side * (half - new Vector3(round)) + normal * round, normal, color);
            });
        }

        return this;
    }

    /// <summary>A box standing on a point.</summary>
    public Shapes Block(Vector3 bottom, Vector3 size, Color color, float round = 0, bool smooth = false) =>
        Box(bottom + new Vector3(0, size.Y / 2, 0), size, color, round, smooth);

    /// <summary>A flat rectangle that looks up.</summary>
    public Shapes Tile(Vector3 centre, float width, float depth, Color color) =>
        Sheet(2, 2, (row, column) =>
            Corner(centre + new Vector3((row - 0.5f) * width, 0, (column - 0.5f) * depth), Vector3.UnitY, color));

    /// <summary>
    /// An outline in x and y, given a thickness about z = 0. Every point of the outline must be visible from the
    /// average of its points, as with a star, a wedge or a heart.
    /// </summary>
    public Shapes Prism(IReadOnlyList<Vector2> outline, float thickness, Color color)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Count;
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            if (a == b) continue;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var (z, normal) = (side * thickness / 2, side * Vector3.UnitZ);
                Triangle(Corner(middle.AtZ(z), normal, color), Corner(a.AtZ(z), normal, color),
                    Corner(b.AtZ(z), normal, color));
            }

            var outwards = new Vector2(b.Y - a.Y, a.X - b.X);
            if (Vector2.Dot(outwards, a - middle) < 0) outwards = -outwards;
            Sheet(2, 2, (end, side) =>
                Corner((end == 0 ? a : b).AtZ((side - 0.5f) * thickness), outwards.AtZ(), color));
        }

        return this;
    }
}
