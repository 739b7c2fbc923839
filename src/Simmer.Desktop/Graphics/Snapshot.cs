namespace Simmer.Desktop;

/// <summary>Draws off screen and brings the picture back to memory.</summary>
static class Snapshot
{
    /// <summary>Runs the drawing on a clear, transparent target.</summary>
    public static SKBitmap Take(Gpu gpu, SKSizeI size, Action<RenderTarget> draw)
    {
        using var colour = GpuTexture.Colour(gpu, size);
        using var depth = GpuTexture.Depth(gpu, size);
        using var target = new RenderTarget(gpu, colour, depth);
        target.Bind();
        gpu.Clear(Vector4.Zero);
        draw(target);
        return target.Read();
    }
}
