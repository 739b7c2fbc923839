namespace Simmer.Desktop;

/// <summary>The supersampled picture that moving things are drawn into, and its depth buffer.</summary>
sealed class MoverLayer : IDisposable
{
    readonly GpuTexture depth;
    readonly RenderTarget target;

    /// <param name="gpu">The context.</param>
    /// <param name="colour">The picture, which it does not own.</param>
    public MoverLayer(Gpu gpu, GpuTexture colour)
    {
        depth = GpuTexture.Depth(gpu, colour.Size);
        target = new RenderTarget(gpu, colour, depth);
    }

    public SKSizeI Size => depth.Size;

    public void Bind() => target.Bind();

    public void Dispose()
    {
        target.Dispose();
        depth.Dispose();
    }
}
