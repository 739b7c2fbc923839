namespace Simmer.Tables;

/// <summary>A work station of a plan; its kind is 1 for a board, 2 for a stove and 3 for a counter.</summary>
public sealed record Station(PlanCell Cell, int Kind, int Angle)
{
    public const int Board = 1, Stove = 2, Counter = 3;

    public int X => Cell.J;

    public int Z => Cell.I;

    public PlanCell CookCell => Cell.Ahead(Angle);

    public PlanCell WaiterCell => Cell.Ahead(Angle + 2);
}
