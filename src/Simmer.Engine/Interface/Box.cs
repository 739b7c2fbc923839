namespace Simmer.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static Box Unit => new(Vector2.Zero, Vector2.One);
    public static Box Everything => new(new(-1e6f), new(1e6f));

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public static Box At(float x, float y, float width, float height) => new(new(x, y), new(x + width, y + height));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The box between the images of two opposite corners: exact unless the matrix rotates.</summary>
    public Box Transformed(Matrix3x2 matrix)
    {
        var (a, b) = (Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
