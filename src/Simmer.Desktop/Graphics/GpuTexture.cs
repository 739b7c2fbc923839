namespace Simmer.Desktop;

/// <summary>A picture or a depth buffer that shaders can read.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;

    GpuTexture(Gpu gpu, SKSizeI size, InternalFormat format, bool smooth)
    {
        gl = gpu.Gl;
        Size = size;
        Handle = gl.GenTexture();
        Bind(0);
        var layout = format == InternalFormat.Rgba ? PixelFormat.Bgra : PixelFormat.DepthComponent;
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)size.Width, (uint)size.Height, 0, layout,
            PixelType.UnsignedByte, null);
        Choose(GLEnum.TextureMinFilter, smooth ? GLEnum.Linear : GLEnum.Nearest);
        Choose(GLEnum.TextureMagFilter, smooth ? GLEnum.Linear : GLEnum.Nearest);
        Choose(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Choose(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public SKSizeI Size { get; }

    /// <summary>
    /// Kept blue first, like the window: Mesa's software renderer then has a far quicker way to run a shader that only
    /// copies a texture.
    /// </summary>
    public static GpuTexture Colour(Gpu gpu, SKSizeI size, bool smooth = false) =>
        new(gpu, size, InternalFormat.Rgba, smooth);

    public static GpuTexture Depth(Gpu gpu, SKSizeI size) => new(gpu, size, InternalFormat.DepthComponent32f, false);

    /// <summary>A depth buffer that, when read, compares and filters: each read says how lit a point is.</summary>
    public static GpuTexture Shadow(Gpu gpu, SKSizeI size)
    {
        var texture = new GpuTexture(gpu, size, InternalFormat.DepthComponent16, true);
        texture.Choose(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        return texture;
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Write(SKPointI corner, SKBitmap pixels)
    {
        Bind(0);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, corner.X, corner.Y, (uint)pixels.Width, (uint)pixels.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    void Choose(GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}
