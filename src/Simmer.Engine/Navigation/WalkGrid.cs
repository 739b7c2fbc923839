namespace Simmer.Engine;

/// <summary>Which cells of the ground can be walked on. Changes are queued until the next question.</summary>
public static class WalkGrid
{
    public const int Size = 40;

    static readonly bool[] Blocked = new bool[Size * Size];
    static readonly Queue<(Cell Cell, bool Walkable)> Pending = [];

    /// <summary>Grows with every change, so that walkers notice when their routes are out of date.</summary>
    internal static int Version { get; private set; }

    public static void SetWalkable(Cell cell, bool walkable)
    {
        if (!Contains(cell)) return;
        Pending.Enqueue((cell, walkable));
        Version++;
    }

    public static bool IsWalkable(Cell cell)
    {
        if (Pending.Count > 0) ApplyPending();
        return Contains(cell) && !Blocked[IndexOf(cell)];
    }

    /// <summary>Forgets every change and blocks exactly the cells of the scene's active obstacles.</summary>
    public static void Rescan()
    {
        Reset();
        foreach (var obstacle in Scene.FindAll<Obstacle>())
            if (obstacle.IsRunning) SetWalkable(obstacle.Cell, false);
    }

    /// <summary>The walkable cell nearest to a point; the point's own cell when there is none at all.</summary>
    internal static Cell NearestWalkable(Vector3 position)
    {
        var (nearest, least) = (Cell.At(position), float.MaxValue);
        for (var index = 0; index < Blocked.Length; index++)
        {
            var cell = CellOf(index);
            var distance = Vector3.DistanceSquared(cell.Position, position);
            if (distance < least && IsWalkable(cell)) (nearest, least) = (cell, distance);
        }

        return nearest;
    }

    internal static int IndexOf(Cell cell) => cell.I * Size + cell.J;

    internal static Cell CellOf(int index) => new(index / Size, index % Size);

    internal static void Reset()
    {
        Pending.Clear();
        Array.Clear(Blocked);
        Version++;
    }

    static bool Contains(Cell cell) => cell is { I: >= 0 and < Size, J: >= 0 and < Size };

    static void ApplyPending()
    {
        while (Pending.TryDequeue(out var change)) Blocked[IndexOf(change.Cell)] = !change.Walkable;
    }
}
