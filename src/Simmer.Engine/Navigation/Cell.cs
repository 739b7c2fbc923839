namespace Simmer.Engine;

/// <summary>A square of the walk grid, one unit wide, whose middle lies at (-I, 0, -J).</summary>
public readonly record struct Cell(int I, int J)
{
    public Vector3 Position => new(-I, 0, -J);

    public static Cell At(Vector3 position) =>
        new((int)MathF.Floor(0.5f - position.X), (int)MathF.Floor(0.5f - position.Z));

    public int SquaredDistanceTo(Cell other) => (I - other.I) * (I - other.I) + (J - other.J) * (J - other.J);
}
