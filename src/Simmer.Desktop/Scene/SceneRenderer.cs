using System.Runtime.InteropServices;

namespace Simmer.Desktop;

/// <summary>
/// Draws the 3D scene at one size. The scenery is a kept picture; moving things are drawn each frame into a
/// supersampled layer of their own, of which only the tiles that they touch are cleared and laid over it. A crowd too
/// large for a software driver to do that in time is drawn straight onto the target instead.
/// </summary>
sealed class SceneRenderer : IDisposable
{
    /// <summary>Beyond these sizes pixels are too small for jagged edges to show, and too many to quadruple.</summary>
    const int MostSupersampledInSoftware = 1_500_000, MostSupersampled = 4_200_000;

    /// <summary>With more moving triangles, a software driver needs coarser meshes and fewer pixels.</summary>
    const int CrowdedTriangles = 70_000;

    /// <summary>Well below the other, so that a kitchen near the limit does not flicker between the two.</summary>
    const int UncrowdedTriangles = 55_000;

    /// <summary>A crowd's stand-ins may stray twice as far from their meshes: in a crowd, nobody follows one hat.</summary>
    const float CrowdedDetail = 0.5f;

    readonly Gpu gpu;
    readonly StillSorter sorter = new();
    readonly Scenery scenery;
    readonly MoverBatches movers;
    readonly BlobShadows blobs;
    readonly ScreenPatches whole;
    readonly GpuTexture picture;
    MoverLayer? layer;
    Viewpoint view;
    bool crowded;

    public SceneRenderer(Gpu gpu, SKSizeI size)
    {
        (this.gpu, Size) = (gpu, size);
        var limit = gpu.IsSoftware ? MostSupersampledInSoftware : MostSupersampled;
        var samples = size.Width * size.Height <= limit ? 2 : 1;
        var fine = new SKSizeI(size.Width * samples, size.Height * samples);
        picture = GpuTexture.Colour(gpu, fine, smooth: true);
        scenery = new Scenery(gpu, size, picture);
        (movers, blobs, whole) = (new MoverBatches(gpu, size), new BlobShadows(gpu), new ScreenPatches(gpu));
    }

    public SKSizeI Size { get; }

    /// <summary>Draws the next frames as a crowd's, whatever their number of triangles.</summary>
    public bool TakesAsCrowded { get; set; }

    /// <summary>Set for a frame that has already spent its time, so that whatever can wait does.</summary>
    public bool IsLate { get; set; }

    /// <summary>Draws the scene over the whole of a target.</summary>
    /// <param name="items">All that is to be seen.</param>
    /// <param name="viewpoint">From where.</param>
    /// <param name="unhurried">Finishes the shading now instead of over the next frames.</param>
    /// <param name="bindTarget">
    /// Directs drawing to the target, where it is left. Unless the frame is unhurried, the target needs a depth buffer,
    /// which a crowded frame uses.
    /// </param>
    public void Draw(ReadOnlySpan<MeshInstance> items, in Viewpoint viewpoint, bool unhurried, Action bindTarget)
    {
        var redraw = sorter.Sort(items, unhurried || viewpoint != view, IsLate);
        view = viewpoint;
        crowded = !unhurried && IsCrowded();
        if (crowded) Coarsen(sorter.Movers);
        // The movers are merged on other threads while this one draws the scenery.
        movers.BeginMerging(sorter.Movers, view, crowded ? Size : picture.Size);
        var shapesAreNew = redraw;
        if (redraw)
            scenery.Redraw(sorter.Scenery, view, sorter.ChangeIsSmall ? sorter.Changes : null, sorter.MostIsGone);
        else if (!IsLate) shapesAreNew = scenery.Refine();
        while (unhurried && !scenery.IsComplete) shapesAreNew |= scenery.Refine();

        if (crowded)
        {
            DrawGround(bindTarget);
            DrawMoversOnTarget();
            // A crowd tends to stay, and the memory is worth more than the frame that setting the layer up again takes.
            layer?.Dispose();
            layer = null;
            return;
        }
        var isNew = layer == null;
        layer ??= new MoverLayer(gpu, picture);
        // New shapes have been drawn in the layer's texture, and may have a new depth.
        WipeLayer(layer, wholly: shapesAreNew || isNew);
        DrawGround(bindTarget);
        DrawMovers(layer, bindTarget);
    }

    public void Dispose()
    {
        IDisposable?[] owned = [scenery, movers, blobs, whole, layer, picture];
        foreach (var part in owned) part?.Dispose();
    }

    void Coarsen(List<MeshInstance> items)
    {
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
            item = item with { Mesh = CoarseMeshes.For(item, view.ScaleOf(item) * Size.Height * CrowdedDetail) };
    }

    bool IsCrowded() => TakesAsCrowded || gpu.IsSoftware
        && sorter.Movers.Sum(mover => mover.Mesh.Indices.Length / 3)
        > (crowded ? UncrowdedTriangles : CrowdedTriangles);

    /// <summary>As a rule only the tiles that the last frame's movers touched need it.</summary>
    void WipeLayer(MoverLayer layer, bool wholly)
    {
        layer.Bind();
        gpu.Set(Blend.Replace);
        gpu.Use("patch", "clear");
        movers.Touched.Draw();
        gpu.Set(Blend.Replace, DepthUse.Overwrite);
        gpu.Use("patch", "restore").Set("depth", scenery.Depth);
        if (wholly) whole.DrawBand();
        else movers.Covered.Draw();
    }

    void DrawGround(Action bindTarget)
    {
        bindTarget();
        gpu.Set(Blend.Replace);
        gpu.Use("patch", "copy").Set("source", scenery.Finished);
        whole.DrawBand();
        blobs.Draw(sorter.Movers, view, scenery);
        gpu.Gl.Flush();
    }

    void DrawMovers(MoverLayer layer, Action bindTarget)
    {
        layer.Bind();
        movers.Draw(view);
        bindTarget();
        gpu.Set(Blend.Over);
        gpu.Use("patch", "copy").Set("source", picture);
        movers.Touched.Draw();
    }

    /// <summary>
    /// Without the layer there is no merging of samples, and no wait for the movers to be done before the interface
    /// is given: a crowd's edges are rougher, but the frame comes in time.
    /// </summary>
    void DrawMoversOnTarget()
    {
        gpu.Gl.ColorMask(false, false, false, false);
        gpu.Set(Blend.Replace, DepthUse.Overwrite);
        gpu.Use("patch", "restore").Set("depth", scenery.Depth);
        whole.DrawBand();
        gpu.Gl.ColorMask(true, true, true, true);
        movers.Draw(view);
    }
}
