namespace Simmer.Game;

/// <summary>Puts first those whom an order asks for, then the highest levels, then the lowest ids.</summary>
public sealed class staffCompare : IComparer<staffData>
{
    public int Compare(staffData? x, staffData? y) =>
        (y!.isHot, y.lv, x!.data.id).CompareTo((x.isHot, x.lv, y.data.id));
}
