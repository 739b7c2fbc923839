namespace Simmer.Desktop;

/// <summary>The part of a supersampled picture that moving things are drawn into, and its depth buffer.</summary>
sealed class MoverLayer : IDisposable
{
    readonly GpuTexture depth;
    readonly RenderTarget target;

    /// <param name="gpu">The context.</param>
    /// <param name="colour">The picture, which it does not own.</param>
    /// <param name="share">How much of the picture's width and height is used.</param>
    public MoverLayer(Gpu gpu, GpuTexture colour, float share)
    {
        Share = share;
        depth = GpuTexture.Depth(gpu, new SKSizeI((int)(colour.Size.Width * share), (int)(colour.Size.Height * share)));
        target = new RenderTarget(gpu, colour, depth);
    }

    public float Share { get; }

    public SKSizeI Size => depth.Size;

    public void Bind() => target.Bind();

    public void Dispose()
    {
        target.Dispose();
        depth.Dispose();
    }
}
