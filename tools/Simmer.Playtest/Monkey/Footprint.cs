namespace Simmer.Playtest;

/// <summary>What a run holds on to.</summary>
public sealed record Footprint(long HeapKb, int Objects, int Handlers)
{
    public static Footprint Measure() => new(
        GC.GetTotalMemory(forceFullCollection: true) >> 10,
        Scene.Root.SelfAndDescendants().Count() + Scene.Lasting.SelfAndDescendants().Count(),
        Eee.HandlerCount);

    /// <summary>The largest of the three ratios to an earlier footprint.</summary>
    public double GrowthSince(Footprint first) => Math.Max(
        (double)HeapKb / first.HeapKb, Math.Max((double)Objects / first.Objects, (double)Handlers / first.Handlers));
}
