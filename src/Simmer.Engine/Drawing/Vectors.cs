namespace Simmer.Engine;

/// <summary>Between the interface's two dimensions and the scene's three.</summary>
public static class Vectors
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 AtZ(this Vector2 vector, float z = 0) => new(vector, z);
}
