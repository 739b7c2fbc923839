using System.Runtime.InteropServices;

namespace Simmer.Desktop;

/// <summary>
/// Draws the 3D scene at one size. The scenery is a kept picture; moving things are drawn each frame into a
/// supersampled layer of their own, of which only the tiles that they touch are cleared and laid over it.
/// </summary>
sealed class SceneRenderer : IDisposable
{
    /// <summary>Beyond these sizes pixels are too small for jagged edges to show, and too many to quadruple.</summary>
    const int MostSupersampledInSoftware = 1_500_000, MostSupersampled = 4_200_000;

    /// <summary>With more moving triangles than this, a software driver only keeps up on less of the layer.</summary>
    const int CrowdedTriangles = 70_000;

    /// <summary>Well below the other, so that a kitchen near the limit does not flicker between the two.</summary>
    const int UncrowdedTriangles = 55_000;

    const float CrowdedShare = 0.75f;

    readonly Gpu gpu;
    readonly StillSorter sorter = new();
    readonly Scenery scenery;
    readonly ModelBatch movers;
    readonly BlobShadows blobs;
    readonly TileMask mask;
    readonly ScreenPatches touched, whole;
    readonly GpuTexture picture;
    MoverLayer layer;
    Viewpoint view;

    public SceneRenderer(Gpu gpu, SKSizeI size)
    {
        (this.gpu, Size) = (gpu, size);
        var limit = gpu.IsSoftware ? MostSupersampledInSoftware : MostSupersampled;
        var samples = size.Width * size.Height <= limit ? 2 : 1;
        var fine = new SKSizeI(size.Width * samples, size.Height * samples);
        picture = GpuTexture.Colour(gpu, fine, smooth: true);
        layer = new MoverLayer(gpu, picture, share: 1);
        scenery = new Scenery(gpu, size, picture);
        (movers, blobs, mask) = (new ModelBatch(gpu), new BlobShadows(gpu), new TileMask(size));
        (touched, whole) = (new ScreenPatches(gpu), new ScreenPatches(gpu));
    }

    public SKSizeI Size { get; }

    /// <summary>Draws the scene over the whole of a target.</summary>
    /// <param name="items">All that is to be seen.</param>
    /// <param name="viewpoint">From where.</param>
    /// <param name="unhurried">Finishes the shading now instead of over the next frames.</param>
    /// <param name="bindTarget">Directs drawing to the target, where it is left.</param>
    public void Draw(ReadOnlySpan<MeshInstance> items, in Viewpoint viewpoint, bool unhurried, Action bindTarget)
    {
        var redraw = sorter.Sort(items, unhurried || viewpoint != view);
        view = viewpoint;
        if (redraw) scenery.Redraw(sorter.Scenery, view, sorter.ChangeIsSmall);
        else scenery.Refine();
        while (unhurried && !scenery.IsComplete) scenery.Refine();

        // The ground goes first, so that the driver can be filling it in while the movers are merged.
        bindTarget();
        gpu.Set(Blend.Replace);
        gpu.Use("patch", "copy").Set("source", scenery.Finished);
        whole.DrawBand();
        blobs.Draw(sorter.Movers, view, scenery);
        gpu.Gl.Flush();

        FitLayer(!unhurried && IsCrowded() ? CrowdedShare : 1);
        Coarsen(sorter.Movers, unhurried);
        DrawMovers();
        bindTarget();
        gpu.Set(Blend.Over);
        gpu.Use("layer", "copy").Set("source", picture).Set("share", layer.Share);
        touched.Draw();
    }

    public void Dispose()
    {
        IDisposable[] owned = [scenery, movers, blobs, touched, whole, layer, picture];
        foreach (var part in owned) part.Dispose();
    }

    void Coarsen(List<MeshInstance> items, bool unhurried)
    {
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
            item = item with { Mesh = CoarseMeshes.For(item, view.ScaleOf(item) * Size.Height, unhurried) };
    }

    bool IsCrowded() => gpu.IsSoftware && picture.Size != Size
        && sorter.Movers.Sum(mover => mover.Mesh.Indices.Length / 3)
        > (layer.Share < 1 ? UncrowdedTriangles : CrowdedTriangles);

    void FitLayer(float share)
    {
        if (share == layer.Share) return;
        layer.Dispose();
        layer = new MoverLayer(gpu, picture, share);
    }

    void DrawMovers()
    {
        movers.Build(sorter.Movers, view, layer.Size, mask);
        mask.MoveTo(touched);
        layer.Bind();
        gpu.Set(Blend.Replace, DepthUse.Overwrite);
        gpu.Use("patch", "restore").Set("depth", scenery.Depth);
        touched.Draw();
        gpu.Gl.Flush();
        movers.Draw(view, ModelPass.Movers);
    }
}
