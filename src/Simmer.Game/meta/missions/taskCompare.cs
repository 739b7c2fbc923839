namespace Simmer.Game;

/// <summary>Orders the tasks of a chain by their rising targets.</summary>
public sealed class taskCompare : Comparer<xls.taskData>
{
    public override int Compare(xls.taskData? x, xls.taskData? y) => x!.par.CompareTo(y!.par);
}
