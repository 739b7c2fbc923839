namespace Simmer.Desktop;

/// <summary>Finds where a camera has to stand for models to fill its picture.</summary>
public static class Framing
{
    /// <summary>Half the width and height that a lens takes in at a distance of 1.</summary>
    public static Vector2 HalfExtent(float fieldOfView, float aspect) =>
        new Vector2(aspect, 1) * MathF.Tan(fieldOfView * Angles.ToRadians / 2);

    /// <summary>The nearest place from which a camera, turned as given, sees all of the models, centred.</summary>
    public static Vector3 Eye(IEnumerable<MeshInstance> models, Quaternion rotation, Vector2 halfExtent)
    {
        // Each of the view's four side planes is pushed in until it touches a vertex.
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var model in models)
        {
            var matrix = model.World * toView;
            foreach (var vertex in model.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, matrix);
                low = Vector2.Min(low, point.XY() + halfExtent * point.Z);
                high = Vector2.Max(high, point.XY() - halfExtent * point.Z);
            }
        }
        if (low.X == float.MaxValue) return Vector3.Transform(-Vector3.UnitZ * 5, rotation);
        var depths = (low - high) / (2 * halfExtent);
        return Vector3.Transform(((low + high) / 2).AtZ(Math.Min(depths.X, depths.Y)), rotation);
    }
}
