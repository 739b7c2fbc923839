namespace Simmer.Desktop;

/// <summary>
/// Models are heaps of whole shapes, so many triangles lie inside others: a scalp under its hair, half of every grain
/// in a bowl. This looks at a mesh from all round and keeps only those that show.
/// </summary>
sealed class BuriedFaces(Mesh mesh, int side)
{
    const int Directions = 40;
    const float GoldenAngle = 2.39996f;

    /// <summary>A mesh that needs a larger picture than this would take too long, and is left as it is.</summary>
    const int LargestSide = 200;

    readonly bool[] shows = new bool[mesh.Indices.Length / 3];
    readonly (float Depth, int Triangle)[] picture = new (float, int)[side * side];
    readonly Vector3[] places = new Vector3[mesh.Vertices.Length];

    /// <param name="mesh">An opaque mesh.</param>
    /// <param name="grain">The smallest gap that it is worth looking through.</param>
    public static Mesh Remove(Mesh mesh, float grain)
    {
        var side = (int)((mesh.Max - mesh.Min).Length() / grain) + 1;
        if (side > LargestSide) return mesh;
        var finder = new BuriedFaces(mesh, side);
        for (var i = 0; i < Directions; i++)
        {
            var pitch = Matrix4x4.CreateRotationX(MathF.Asin((2 * i + 1f) / Directions - 1));
            finder.Look(Matrix4x4.CreateRotationY(i * GoldenAngle) * pitch * Matrix4x4.CreateScale(1 / grain));
        }
        return mesh.With(mesh.Indices.Where((_, corner) => finder.shows[corner / 3]));
    }

    static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);

    void Look(Matrix4x4 view)
    {
        var middle = (mesh.Min + mesh.Max) / 2;
        for (var i = 0; i < places.Length; i++)
            places[i] = Vector3.Transform(mesh.Vertices[i].Position - middle, view) + new Vector3((side - 1) / 2f);
        Array.Fill(picture, (float.MaxValue, -1));
        for (var triangle = 0; triangle < shows.Length; triangle++) Fill(triangle);
        foreach (var (_, triangle) in picture)
            if (triangle >= 0) shows[triangle] = true;
    }

    void Fill(int triangle)
    {
        var corners = mesh.Indices.AsSpan(3 * triangle, 3);
        var (a, b, c) = (places[corners[0]], places[corners[1]], places[corners[2]]);
        var area = Area(a, b, c);
        if (area <= 0) return;
        var low = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var high = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new(side - 1));
        for (var y = (int)MathF.Ceiling(low.Y); y <= high.Y; y++)
        {
            for (var x = (int)MathF.Ceiling(low.X); x <= high.X; x++)
            {
                var point = new Vector3(x, y, 0);
                var (ofA, ofB, ofC) = (Area(point, b, c), Area(a, point, c), Area(a, b, point));
                var depth = (ofA * a.Z + ofB * b.Z + ofC * c.Z) / area;
                ref var pixel = ref picture[y * side + x];
                if (ofA >= 0 && ofB >= 0 && ofC >= 0 && depth <= pixel.Depth) pixel = (depth, triangle);
            }
        }
    }
}
