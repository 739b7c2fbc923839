namespace Simmer.Game;

/// <summary>Orders the queued guides by the level at which they open, then by type.</summary>
public sealed class UnCompGuideCompare : IComparer<UnCompGuide>
{
    public int Compare(UnCompGuide? x, UnCompGuide? y) => (x!.lvSwitch, x.tp).CompareTo((y!.lvSwitch, y.tp));
}
