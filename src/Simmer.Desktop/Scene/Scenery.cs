namespace Simmer.Desktop;

/// <summary>
/// The picture of everything that stands still, kept from frame to frame. Its shapes are redrawn at once when they
/// change; its shadows and ambient occlusion, which cost far more, catch up a band at a time over the next frames.
/// </summary>
sealed class Scenery : IDisposable
{
    const int SoftwarePixelsPerBand = 32_000;
    const int OpaqueBatches = 3;

    /// <summary>
    /// After most of the scenery has changed, a software driver first draws it a sample to the pixel, then again with
    /// all of its samples in this many bands, a frame each: all at once, that added two frames' time to one frame.
    /// </summary>
    const int SharpeningBands = 2;

    /// <summary>A shade that takes no light away: all of the sun is seen, and all of the sky.</summary>
    static readonly Vector4 Unshaded = new(1, 1, 0, 1);

    readonly Gpu gpu;
    /// <summary>
    /// Merged side by side, since one thread would take most of a frame over a whole kitchen. The last holds all that
    /// is blended, which has to be sorted as one and drawn after the rest.
    /// </summary>
    readonly ModelBatch[] models;

    readonly List<MeshInstance>[] lots;
    readonly ShadowMap shadows;
    readonly ScreenPatches patches;
    readonly GpuTexture scratch, shade;
    readonly RenderTarget shapesTarget, fullyLitTarget, shadeTarget, finishedTarget;
    readonly GpuTexture fineDepth;
    readonly int bands;
    GpuTexture? draftDepth;
    RenderTarget? draftTarget;
    Viewpoint view;
    bool shadowMapIsStale, shadowMapIsBegun, shadeIsWrong;
    int nextBand, bandsToSharpen;

    /// <param name="gpu">The context.</param>
    /// <param name="size">The size of the finished picture.</param>
    /// <param name="scratch">A supersampled texture that is free for use while the shapes are drawn.</param>
    public Scenery(Gpu gpu, SKSizeI size, GpuTexture scratch)
    {
        (this.gpu, this.scratch) = (gpu, scratch);
        models = [.. Enumerable.Range(0, OpaqueBatches + 1).Select(_ => new ModelBatch(gpu))];
        lots = [.. models.Select(_ => new List<MeshInstance>())];
        (shadows, patches) = (new ShadowMap(gpu), new ScreenPatches(gpu));
        fineDepth = GpuTexture.Depth(gpu, scratch.Size);
        FullyLit = GpuTexture.Colour(gpu, size);
        Finished = GpuTexture.Colour(gpu, size);
        shade = GpuTexture.Colour(gpu, size);
        shapesTarget = new RenderTarget(gpu, scratch, fineDepth);
        fullyLitTarget = new RenderTarget(gpu, FullyLit);
        shadeTarget = new RenderTarget(gpu, shade);
        finishedTarget = new RenderTarget(gpu, Finished);
        nextBand = bands = gpu.IsSoftware ? size.Width * size.Height / SoftwarePixelsPerBand + 1 : 2;
    }

    /// <summary>The depth of what the picture shows: one sample to the pixel while it is not yet sharpened.</summary>
    public GpuTexture Depth => draftDepth ?? fineDepth;

    /// <summary>The picture without shadows; its alpha is how much of the light is the sun's.</summary>
    public GpuTexture FullyLit { get; }

    public GpuTexture Finished { get; }

    public bool IsComplete => nextBand == bands;

    /// <summary>
    /// Draws new shapes. After a small change the old shade stays meanwhile, as it is nearly right. The supersampled
    /// texture is then no longer free.
    /// </summary>
    /// <param name="items">All of the scenery.</param>
    /// <param name="viewpoint">From where.</param>
    /// <param name="changes">
    /// After a small change, what came and what went: the shapes are drawn again only where these are seen, since
    /// drawing all of them takes a software driver most of a frame. After any other change, null.
    /// </param>
    /// <param name="mostIsNew">
    /// Whether the old shadows belong to scenery that has mostly gone. There are none then until the new ones are
    /// ready, which also spares the frame a pass.
    /// </param>
    public void Redraw(List<MeshInstance> items, in Viewpoint viewpoint, List<MeshInstance>? changes, bool mostIsNew)
    {
        view = viewpoint;
        Build(items);
        (shadowMapIsStale, shadowMapIsBegun, nextBand) = (true, false, 0);
        shadeIsWrong |= changes == null;
        // Until it is sharp, the picture is only ever drawn anew: the supersampled depth is not the picture's.
        if ((mostIsNew || bandsToSharpen > 0) && gpu.IsSoftware && scratch.Size != FullyLit.Size)
        {
            Draft();
            return;
        }

        var changed = changes == null ? (SKRectI?)null : Covering(changes);
        DrawShapes(changed);
        if (mostIsNew) LeaveUnshaded();
        if (changes != null || mostIsNew) Finish(0, 1);
        else Shade("draft", 0, 1);
        gpu.Scissor(null);
    }

    /// <summary>Does one frame's share of what is left, and says whether that drew shapes again.</summary>
    public bool Refine()
    {
        if (IsComplete) return false;
        if (bandsToSharpen > 0)
        {
            Sharpen();
            return true;
        }
        if (shadowMapIsStale)
        {
            if (!shadowMapIsBegun) shadows.Begin(view);
            shadowMapIsBegun = true;
            if (!shadows.Continue(models)) return false;
            if (shadeIsWrong) Shade("draft", 0, 1);
            shadowMapIsStale = shadeIsWrong = false;
            return false;
        }
        Shade("shade", (float)nextBand / bands, (float)++nextBand / bands);
        return false;
    }

    public void Dispose()
    {
        IDisposable?[] owned = [.. models, shadows, patches, shapesTarget, fullyLitTarget, shadeTarget, finishedTarget,
            draftTarget, draftDepth, fineDepth, FullyLit, Finished, shade];
        foreach (var part in owned) part?.Dispose();
    }

    /// <summary>Supersampled, in the whole picture or in a part of it, and copied into the picture there.</summary>
    void DrawShapes(SKRectI? area)
    {
        shapesTarget.Bind();
        gpu.Scissor(area is { } part ? Scaled(part, scratch.Size.Width / FullyLit.Size.Width) : null);
        gpu.Clear(new Vector4(view.Light.Backdrop, 0));
        foreach (var batch in models) batch.Draw(view, ModelPass.Scenery);

        fullyLitTarget.Bind();
        gpu.Scissor(area);
        gpu.Set(Blend.Replace);
        gpu.Use("patch", "copy").Set("source", scratch);
        patches.DrawBand();
    }

    /// <summary>Straight into the picture, with a depth of its size, and unshaded until the shadows are new.</summary>
    void Draft()
    {
        draftDepth ??= GpuTexture.Depth(gpu, FullyLit.Size);
        draftTarget ??= new RenderTarget(gpu, FullyLit, draftDepth);
        draftTarget.Bind();
        gpu.Scissor(null);
        gpu.Clear(new Vector4(view.Light.Backdrop, 0));
        foreach (var batch in models) batch.Draw(view, ModelPass.Scenery);
        LeaveUnshaded();
        Finish(0, 1);
        bandsToSharpen = SharpeningBands;
    }

    /// <summary>Draws the next band with all its samples; after the last, the draft's depth goes.</summary>
    void Sharpen()
    {
        var (bottom, top) = ((bandsToSharpen - 1f) / SharpeningBands, (float)bandsToSharpen / SharpeningBands);
        var height = FullyLit.Size.Height;
        var (low, high) = ((int)(bottom * height), (int)(top * height));
        DrawShapes(SKRectI.Create(0, low, FullyLit.Size.Width, high - low));
        Finish(0, 1);
        gpu.Scissor(null);
        if (--bandsToSharpen > 0) return;
        draftTarget!.Dispose();
        draftDepth!.Dispose();
        (draftTarget, draftDepth) = (null, null);
    }

    void LeaveUnshaded()
    {
        shadeTarget.Bind();
        gpu.Clear(Unshaded);
    }

    void Build(List<MeshInstance> items)
    {
        foreach (var lot in lots) lot.Clear();
        // In their own order, or parts that lie in one plane would swap places from one drawing to the next.
        foreach (var (index, item) in items.Index())
            lots[item.IsOpaque ? index * OpaqueBatches / items.Count : OpaqueBatches].Add(item);
        var at = view;
        Parallel.For(0, models.Length, i => models[i].Merge(lots[i], at, scratch.Size, mask: null));
        foreach (var batch in models) batch.Upload();
    }

    /// <summary>The pixels of the picture that the items are seen in, with one to spare all round.</summary>
    SKRectI Covering(List<MeshInstance> items)
    {
        var (low, high) = (Vector2.One, Vector2.Zero);
        foreach (var item in items)
        {
            var ball = Ball.Round(item);
            if (view.TryCover(Vector3.Transform(ball.Centre, view.View), ball.Radius, out var min, out var max))
                (low, high) = (Vector2.Min(low, min), Vector2.Max(high, max));
        }
        var (width, height) = (FullyLit.Size.Width, FullyLit.Size.Height);
        var (left, bottom) = (Math.Max((int)(low.X * width) - 1, 0), Math.Max((int)(low.Y * height) - 1, 0));
        var (right, top) = (Math.Min((int)MathF.Ceiling(high.X * width) + 1, width),
            Math.Min((int)MathF.Ceiling(high.Y * height) + 1, height));
        return left < right && bottom < top ? SKRectI.Create(left, bottom, right - left, top - bottom) : SKRectI.Empty;
    }

    static SKRectI Scaled(SKRectI area, int factor) =>
        SKRectI.Create(area.Left * factor, area.Top * factor, area.Width * factor, area.Height * factor);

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
        gpu.Set(Blend.Replace);
        gpu.Use("patch", "finish").Set("scenery", FullyLit).Set("shade", shade)
            .Set("sunColour", view.Light.Sun).Set("skyColour", view.Light.Sky);
        patches.DrawBand(bottom, top);
    }
}
