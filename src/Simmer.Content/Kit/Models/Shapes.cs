namespace Simmer.Content;

/// <summary>
/// Builds one mesh out of toy shapes. <see cref="At"/> gives a builder for the same mesh in a frame of its own, so
/// shapes compose: <c>Mug(table.At(new(0.2f, 0.6f, 0), yaw: 30))</c>.
/// </summary>
public sealed partial class Shapes
{
    readonly List<Vertex> vertices;
    readonly List<int> indices;
    readonly Matrix4x4 frame;
    readonly Matrix4x4 normalFrame;

    public Shapes() : this([], [], Matrix4x4.Identity) { }

    Shapes(List<Vertex> vertices, List<int> indices, Matrix4x4 frame)
    {
        (this.vertices, this.indices, this.frame) = (vertices, indices, frame);
        Matrix4x4.Invert(frame, out var inverse);
        normalFrame = Matrix4x4.Transpose(inverse);
    }

    /// <summary>How many times over round shapes divide their sides: more than 1 for something seen close up.</summary>
    public int Fineness { get; init; } = 1;

    /// <summary>A frame moved and turned (in degrees) within this one.</summary>
    public Shapes At(Vector3 position, float pitch = 0, float yaw = 0, float roll = 0) =>
        Within(Matrix4x4.CreateFromQuaternion(Angles.FromEuler(new(pitch, yaw, roll)))
            * Matrix4x4.CreateTranslation(position));

    public Shapes At(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        At(new Vector3(x, y, z), pitch, yaw, roll);

    public Shapes Scaled(float scale) => Within(Matrix4x4.CreateScale(scale));

    /// <summary>A stretched frame; a negative factor mirrors.</summary>
    public Shapes Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This frame and its mirror image in x, for things that come in pairs.</summary>
    public Shapes[] BothSides() => [this, Scaled(-1, 1, 1)];

    /// <summary>Frames evenly spaced on a circle about y, each with its +z pointing outwards.</summary>
    public IEnumerable<Shapes> Around(int count, float radius, float y = 0, float firstYaw = 0) =>
        Enumerable.Range(0, count).Select(i => At(0, y, 0, yaw: firstYaw + 360f * i / count).At(0, 0, radius));

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>Adds a corner for <see cref="Triangle"/> and returns its number.</summary>
    public int Corner(Vector3 position, Vector3 normal, Color color)
    {
        var turned = Vector3.Normalize(Vector3.TransformNormal(normal, normalFrame));
        vertices.Add(new(Vector3.Transform(position, frame), turned, color.Packed));
        return vertices.Count - 1;
    }

    /// <summary>Joins three corners, in whichever order makes the face look the way their normals do.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (face.LengthSquared() < 1e-16f) return;
        if (Vector3.Dot(face, first.Normal + second.Normal + third.Normal) < 0) (b, c) = (c, b);
        indices.AddRange(a, b, c);
    }

    /// <summary>
    /// A sheet of corners in rows and columns; <paramref name="corner"/> adds each with <see cref="Corner"/>.
    /// </summary>
    public Shapes Sheet(int rows, int columns, Action<int, int> corner)
    {
        var first = vertices.Count;
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++) corner(row, column);

        for (var row = 1; row < rows; row++)
        {
            for (var column = 1; column < columns; column++)
            {
                var at = first + row * columns + column;
                Triangle(at - columns - 1, at - columns, at);
                Triangle(at - columns - 1, at, at - 1);
            }
        }

        return this;
    }

    /// <summary>Copies a finished mesh in, placed within this frame.</summary>
    public Shapes Stamp(Mesh mesh, Matrix4x4 place)
    {
        var (first, placed) = (vertices.Count, Within(place));
        foreach (var (position, normal, color) in mesh.Vertices)
        {
            var corner = placed.Corner(position, normal, default);
            vertices[corner] = vertices[corner] with { Color = color };
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    Shapes Within(Matrix4x4 local) => new(vertices, indices, local * frame) { Fineness = Fineness };
}
