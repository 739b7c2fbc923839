/*
 * Wraps an OpenGL framebuffer around the given textures; the constructor, Bind and Read all leave
 * it bound with the viewport at its full size, so drawing elsewhere afterwards needs another bind.
 */
namespace Simmer.Desktop;

/// <summary>Textures to draw into; it does not own them, so that two targets can share one.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly SKSizeI size;

    public RenderTarget(Gpu gpu, GpuTexture? colour, GpuTexture? depth = null)
    {
        gl = gpu.Gl;
        size = (depth ?? colour)!.Size;
        handle = gl.GenFramebuffer();
        Bind();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, colour?.Handle ?? 0, 0);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depth?.Handle ?? 0, 0);
        // A depth-only target has no colour buffer to write or read, and OpenGL 3.3 would count
        // the framebuffer as incomplete while either buffer still pointed at one.
        if (colour != null) return;
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    /// <summary>Copies the picture back, top row first.</summary>
    public SKBitmap Read()
    {
        Bind();
        var bitmap = Bitmaps.Create(size.Width, size.Height);
        gl.ReadPixels(0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            (void*)bitmap.GetPixels());
        // OpenGL hands the rows over from the bottom up.
        Bitmaps.FlipRows(bitmap);
        return bitmap;
    }

    public void Dispose() => gl.DeleteFramebuffer(handle);
}
