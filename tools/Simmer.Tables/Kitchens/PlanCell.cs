namespace Simmer.Tables;

/// <summary>A cell of the map: row I runs towards the viewer, column J to the right.</summary>
public readonly record struct PlanCell(int I, int J)
{
    public Vector3 Position => new(-I, 0, -J);

    /// <summary>The cell as the tables name it.</summary>
    public List<int> Pair => [J, I];

    public IEnumerable<PlanCell> Neighbours => Enumerable.Range(0, 4).Select(Ahead);

    /// <summary>The cell in front of a piece that stands here at the given angle.</summary>
    public PlanCell Ahead(int angle) => (angle % 4) switch
    {
        0 => new(I + 1, J),
        1 => new(I, J - 1),
        2 => new(I - 1, J),
        _ => new(I, J + 1),
    };

    public float DistanceTo(IEnumerable<PlanCell> cells)
    {
        var position = Position;
        return cells.Average(cell => Vector3.Distance(cell.Position, position));
    }
}
