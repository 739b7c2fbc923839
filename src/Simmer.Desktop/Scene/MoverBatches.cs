namespace Simmer.Desktop;

/// <summary>The movers in a few batches, so that other threads merge some while the driver is given others.</summary>
sealed class MoverBatches(Gpu gpu, SKSizeI screen) : IDisposable
{
    const int OpaqueBatches = 3;

    /// <summary>The last holds all that is blended, which has to be sorted as one and drawn after the rest.</summary>
    readonly Lot[] lots = [.. Enumerable.Range(0, OpaqueBatches + 1).Select(_ => new Lot(new(gpu), []))];

    readonly TileMask opaqueTiles = new(screen), allTiles = new(screen);

    /// <summary>Where anything was last drawn.</summary>
    public ScreenPatches Touched { get; } = new(gpu);

    /// <summary>Where depth was written as well.</summary>
    public ScreenPatches Covered { get; } = new(gpu);

    public void BeginMerging(List<MeshInstance> items, Viewpoint view, SKSizeI size)
    {
        foreach (var lot in lots) lot.Items.Clear();
        // In their own order, or parts that lie in one plane would swap places from frame to frame.
        foreach (var (index, item) in items.Index())
            lots[item.IsOpaque ? index * OpaqueBatches / items.Count : OpaqueBatches].Items.Add(item);
        foreach (var lot in lots)
        {
            var mask = lot == lots[^1] ? allTiles : opaqueTiles;
            lot.Merging = Task.Run(() => lot.Batch.Merge(lot.Items, view, size, mask));
        }
    }

    public void Draw(in Viewpoint view)
    {
        foreach (var lot in lots)
        {
            lot.Merging.Wait();
            lot.Batch.Upload();
            lot.Batch.Draw(view, ModelPass.Movers);
        }
        allTiles.Include(opaqueTiles);
        allTiles.MoveTo(Touched);
        opaqueTiles.MoveTo(Covered);
    }

    public void Dispose()
    {
        foreach (var lot in lots) lot.Batch.Dispose();
        Touched.Dispose();
        Covered.Dispose();
    }

    sealed record Lot(ModelBatch Batch, List<MeshInstance> Items)
    {
        public Task Merging { get; set; } = Task.CompletedTask;
    }
}
