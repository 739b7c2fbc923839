namespace Simmer.Engine;

/// <summary>
/// Coloured triangles, never changed and freely shared. For corners a, b, c the cross product of b - a and c - a
/// points outwards.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        if (vertices.Length == 0) return;
        Min = Max = vertices[0].Position;
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    /// <summary>Other triangles between the same vertices, without the vertices that they leave out.</summary>
    public Mesh With(IEnumerable<int> corners)
    {
        var (used, indices, numbers) = (new List<Vertex>(), new List<int>(), new Dictionary<int, int>());
        foreach (var corner in corners)
        {
            if (numbers.TryAdd(corner, used.Count)) used.Add(Vertices[corner]);
            indices.Add(numbers[corner]);
        }
        return new([.. used], [.. indices]);
    }
}
