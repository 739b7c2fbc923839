namespace Simmer.Engine;

/// <summary>A* over the walk grid. It cuts no corners and keeps its working memory between searches.</summary>
static class PathFinder
{
    const int Straight = 10;
    const int Diagonal = 14;

    /// <summary>Half the width of the lane that a short cut must find free.</summary>
    const float Clearance = 0.45f;

    static readonly int[] Cost = new int[WalkGrid.Size * WalkGrid.Size];
    static readonly int[] CameFrom = new int[WalkGrid.Size * WalkGrid.Size];
    static readonly PriorityQueue<(Cell Cell, int Cost), int> Open = new();

    /// <summary>
    /// Fills the list with the corners of a route that ends at the goal or, when that is blocked or cut off, at the
    /// reachable cell nearest to it.
    /// </summary>
    public static void Find(Vector3 from, Cell goal, List<Vector3> route)
    {
        route.Clear();
        var start = Cell.At(from);
        if (!WalkGrid.IsWalkable(start)) return;

        var cell = Search(start, goal);
        do
        {
            route.Add(cell.Position);
            cell = WalkGrid.CellOf(CameFrom[WalkGrid.IndexOf(cell)]);
        }
        while (cell != start);

        route.Reverse();
        Straighten(from, route);
    }

    static Cell Search(Cell start, Cell goal)
    {
        Array.Fill(Cost, int.MaxValue);
        Open.Clear();
        Reach(start, start, 0, goal);

        var nearest = start;
        while (nearest != goal && Open.TryDequeue(out var next, out _))
        {
            if (next.Cost > Cost[WalkGrid.IndexOf(next.Cell)]) continue;
            if (next.Cell.SquaredDistanceTo(goal) < nearest.SquaredDistanceTo(goal)) nearest = next.Cell;
            Expand(next.Cell, next.Cost, goal);
        }

        return nearest;
    }

    static void Expand(Cell cell, int cost, Cell goal)
    {
        for (var i = cell.I - 1; i <= cell.I + 1; i++)
        {
            for (var j = cell.J - 1; j <= cell.J + 1; j++)
            {
                if (IsFree(i, j) && IsFree(i, cell.J) && IsFree(cell.I, j))
                    Reach(new(i, j), cell, cost + (i == cell.I || j == cell.J ? Straight : Diagonal), goal);
            }
        }
    }

    static void Reach(Cell cell, Cell from, int cost, Cell goal)
    {
        var index = WalkGrid.IndexOf(cell);
        if (cost >= Cost[index]) return;
        (Cost[index], CameFrom[index]) = (cost, WalkGrid.IndexOf(from));

        var (rows, columns) = (Math.Abs(cell.I - goal.I), Math.Abs(cell.J - goal.J));
        var estimate = Straight * Math.Abs(rows - columns) + Diagonal * Math.Min(rows, columns);
        Open.Enqueue((cell, cost), cost + estimate);
    }

    /// <summary>Drops the corners that can be passed by in a straight line.</summary>
    static void Straighten(Vector3 from, List<Vector3> route)
    {
        var kept = 0;
        for (var i = 0; i < route.Count; i++)
            if (i == route.Count - 1 || !IsLaneFree(from, route[i + 1])) from = route[kept++] = route[i];
        route.RemoveRange(kept, route.Count - kept);
    }

    static bool IsLaneFree(Vector3 from, Vector3 to)
    {
        var samples = (int)(Vector3.Distance(from, to) * 5) + 1;
        var margin = new Vector3(Clearance, 0, Clearance);
        for (var sample = 0; sample <= samples; sample++)
        {
            var point = Vector3.Lerp(from, to, (float)sample / samples);
            var (a, b) = (Cell.At(point + margin), Cell.At(point - margin));
            if (!(IsFree(a.I, a.J) && IsFree(a.I, b.J) && IsFree(b.I, a.J) && IsFree(b.I, b.J))) return false;
        }

        return true;
    }

    static bool IsFree(int i, int j) => WalkGrid.IsWalkable(new(i, j));
}
