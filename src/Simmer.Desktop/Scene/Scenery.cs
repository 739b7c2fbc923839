namespace Simmer.Desktop;

/// <summary>
/// The picture of everything that stands still, kept from frame to frame. Its shapes are redrawn at once when they
/// change; its shadows and ambient occlusion, which cost far more, catch up a band at a time over the next frames.
/// </summary>
sealed class Scenery : IDisposable
{
    const int SoftwarePixelsPerBand = 32_000;

    readonly Gpu gpu;
    readonly ModelBatch models;
    readonly ShadowMap shadows;
    readonly ScreenPatches patches;
    readonly GpuTexture scratch, shade;
    readonly RenderTarget shapesTarget, fullyLitTarget, shadeTarget, finishedTarget;
    readonly int bands;
    Viewpoint view;
    bool shadowMapIsStale, shadowMapIsBegun, shadeIsWrong;
    int nextBand;

    /// <param name="gpu">The context.</param>
    /// <param name="size">The size of the finished picture.</param>
    /// <param name="scratch">A supersampled texture that is free for use while the shapes are drawn.</param>
    public Scenery(Gpu gpu, SKSizeI size, GpuTexture scratch)
    {
        (this.gpu, this.scratch) = (gpu, scratch);
        (models, shadows, patches) = (new ModelBatch(gpu), new ShadowMap(gpu), new ScreenPatches(gpu));
        Depth = GpuTexture.Depth(gpu, scratch.Size);
        FullyLit = GpuTexture.Colour(gpu, size);
        Finished = GpuTexture.Colour(gpu, size);
        shade = GpuTexture.Colour(gpu, size);
        shapesTarget = new RenderTarget(gpu, scratch, Depth);
        fullyLitTarget = new RenderTarget(gpu, FullyLit);
        shadeTarget = new RenderTarget(gpu, shade);
        finishedTarget = new RenderTarget(gpu, Finished);
        nextBand = bands = gpu.IsSoftware ? size.Width * size.Height / SoftwarePixelsPerBand + 1 : 2;
    }

    public GpuTexture Depth { get; }

    /// <summary>The picture without shadows; its alpha is how much of the light is the sun's.</summary>
    public GpuTexture FullyLit { get; }

    public GpuTexture Finished { get; }

    public bool IsComplete => nextBand == bands;

    /// <summary>Draws new shapes. After a small change the old shade stays meanwhile, as it is nearly right.</summary>
    public void Redraw(List<MeshInstance> items, in Viewpoint viewpoint, bool smallChange)
    {
        view = viewpoint;
        models.Build(items, view, scratch.Size);
        shapesTarget.Bind();
        gpu.Clear(new Vector4(view.Light.Backdrop, 0));
        models.Draw(view, ModelPass.Scenery);

        fullyLitTarget.Bind();
        gpu.Set(Blend.Replace);
        gpu.Use("patch", "copy").Set("source", scratch);
        patches.DrawBand();

        (shadowMapIsStale, shadowMapIsBegun, nextBand) = (true, false, 0);
        shadeIsWrong |= !smallChange;
        if (smallChange) Finish(0, 1);
        else Shade("draft", 0, 1);
    }

    /// <summary>Does one frame's share of the shading that is left.</summary>
    public void Refine()
    {
        if (IsComplete) return;
        if (shadowMapIsStale)
        {
            if (!shadowMapIsBegun) shadows.Begin(view);
            shadowMapIsBegun = true;
            if (!shadows.Continue(models)) return;
            if (shadeIsWrong) Shade("draft", 0, 1);
            shadowMapIsStale = shadeIsWrong = false;
            return;
        }
        Shade("shade", (float)nextBand / bands, (float)++nextBand / bands);
    }

    public void Dispose()
    {
        IDisposable[] owned = [models, shadows, patches, shapesTarget, fullyLitTarget, shadeTarget, finishedTarget,
            Depth, FullyLit, Finished, shade];
        foreach (var part in owned) part.Dispose();
    }

    void Shade(string shader, float bottom, float top)
    {
        shadeTarget.Bind();
        gpu.Set(Blend.Replace);
        shadows.HandTo(gpu.Use("patch", shader).Set("depth", Depth).Set("lens", view.Lens), view);
        patches.DrawBand(bottom, top);
        Finish(bottom, top);
    }

    void Finish(float bottom, float top)
    {
        finishedTarget.Bind();
        gpu.Use("patch", "finish").Set("scenery", FullyLit).Set("shade", shade)
            .Set("sunColour", view.Light.Sun).Set("skyColour", view.Light.Sky);
        patches.DrawBand(bottom, top);
    }
}
