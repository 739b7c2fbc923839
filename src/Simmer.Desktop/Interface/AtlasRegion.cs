namespace Simmer.Desktop;

/// <summary>Where a picture lies in a texture, in pixels.</summary>
readonly record struct AtlasRegion(GpuTexture Texture, SKRectI Area)
{
    public bool StandsAlone => Area.Size == Texture.Size;

    /// <summary>The texture coordinate of a point of the picture, given in fractions from its bottom left.</summary>
    public Vector2 At(Vector2 fraction) => new(
        (Area.Left + fraction.X * Area.Width) / Texture.Size.Width,
        (Area.Bottom - fraction.Y * Area.Height) / Texture.Size.Height);
}
