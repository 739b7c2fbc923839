using System.Runtime.InteropServices;

namespace Simmer.Desktop;

/// <summary>Packs sprites and glyphs into a few large textures, so that a screen takes few draw calls.</summary>
sealed class Atlas(Gpu gpu) : IDisposable
{
    const int PageWidth = 2048, FirstPageHeight = 1536;

    /// <summary>Later pages are added in the middle of play, where setting up a whole one would show.</summary>
    const int LaterPageHeight = 512;

    const int TallestShared = 400, MostPixelsShared = 50_000;

    /// <summary>A border that repeats the picture's edge, so that filtering never picks up a neighbour.</summary>
    const int Gutter = 1;

    readonly List<GpuTexture> textures = [];
    readonly List<Shelf> shelves = [];
    GpuTexture? page;
    int pageFilledTo;

    /// <summary>The pixels of texture held, used or not.</summary>
    public long Pixels { get; private set; }

    /// <summary>Whether a picture is large enough to get a texture of its own, which can be removed again.</summary>
    public static bool StandsAlone(SKSizeI size) =>
        size.Width * size.Height > MostPixelsShared || size.Height > TallestShared;

    public AtlasRegion Add(SKBitmap picture)
    {
        var region = Reserve(picture.Info.Size);
        Write(region, picture);
        return region;
    }

    /// <summary>Room for a picture of a size, to be written later.</summary>
    public AtlasRegion Reserve(SKSizeI size)
    {
        if (StandsAlone(size)) return new AtlasRegion(NewTexture(size.Width, size.Height), SKRectI.Create(size));
        var (texture, corner) = Reserve(size.Width + 2 * Gutter, size.Height + 2 * Gutter);
        return new AtlasRegion(texture, SKRectI.Create(corner.X + Gutter, corner.Y + Gutter, size.Width, size.Height));
    }

    /// <summary>Puts a picture where room was reserved for it.</summary>
    public static void Write(AtlasRegion region, SKBitmap picture)
    {
        if (region.StandsAlone)
        {
            region.Texture.Write(SKPointI.Empty, picture);
            return;
        }
        using var padded = Pad(picture);
        region.Texture.Write(new SKPointI(region.Area.Left - Gutter, region.Area.Top - Gutter), padded);
    }

    /// <summary>Frees a picture that stands alone.</summary>
    public void Remove(AtlasRegion region)
    {
        Pixels -= region.Texture.Size.Width * region.Texture.Size.Height;
        textures.Remove(region.Texture);
        region.Texture.Dispose();
    }

    public void Dispose() => textures.ForEach(texture => texture.Dispose());

    (GpuTexture, SKPointI) Reserve(int width, int height)
    {
        var shelf = shelves
            .Find(s => s.Height >= height && s.Height <= height * 1.3f + 8 && s.Used + width <= PageWidth)
            ?? NewShelf((height + 7) / 8 * 8);
        shelf.Used += width;
        return (shelf.Page, new SKPointI(shelf.Used - width, shelf.Top));
    }

    Shelf NewShelf(int height)
    {
        if (page == null || pageFilledTo + height > page.Size.Height)
            (page, pageFilledTo) = (NewTexture(PageWidth, page == null ? FirstPageHeight : LaterPageHeight), 0);
        shelves.Add(new Shelf(page, pageFilledTo, height));
        pageFilledTo += height;
        return shelves[^1];
    }

    GpuTexture NewTexture(int width, int height)
    {
        Pixels += width * height;
        textures.Add(GpuTexture.Colour(gpu, new SKSizeI(width, height), smooth: true));
        return textures[^1];
    }

    static SKBitmap Pad(SKBitmap picture)
    {
        var padded = Bitmaps.Create(picture.Width + 2 * Gutter, picture.Height + 2 * Gutter);
        var from = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(padded.GetPixelSpan());
        var (width, height) = (picture.Width, picture.Height);
        for (var y = -Gutter; y < height + Gutter; y++)
        {
            var source = from.Slice(Math.Clamp(y, 0, height - 1) * width, width);
            var row = to.Slice((y + Gutter) * (width + 2 * Gutter), width + 2 * Gutter);
            source.CopyTo(row[Gutter..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }
        return padded;
    }

    sealed record Shelf(GpuTexture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
