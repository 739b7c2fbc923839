using System.Diagnostics;

namespace Simmer.Desktop;

/// <summary>Every sprite and glyph that has been shown, painted at the size in pixels at which it was shown.</summary>
sealed class PictureCache : IDisposable
{
    const int LargestSide = 2040;
    const long MostPixels = 20_000_000;

    /// <summary>A sprite seen at more sizes than this is being animated, and makes do with standard ones.</summary>
    const int MostExactSizes = 8;

    readonly Gpu gpu;
    readonly Atlas atlas;
    readonly Dictionary<Sprite, Dictionary<SKSizeI, AtlasRegion?>> sprites = [];

    public PictureCache(Gpu gpu, Fonts fonts)
    {
        (this.gpu, Fonts, atlas) = (gpu, fonts, new Atlas(gpu));
        Glyphs = new GlyphCache(fonts, atlas);
        using var white = Bitmaps.Create(2, 2);
        white.Erase(SKColors.White);
        White = atlas.Add(white);
    }

    public Fonts Fonts { get; }

    public GlyphCache Glyphs { get; }

    public AtlasRegion White { get; }

    /// <summary>How much longer this frame may spend on painting sprites; the rest appear a frame later.</summary>
    public TimeSpan TimeLeft { get; set; }

    /// <summary>Nothing is ever taken out, so a cache that has grown this large is replaced as a whole.</summary>
    public bool IsFull => atlas.Pixels > MostPixels;

    /// <summary>The sprite at about a size; nothing while there is no time to paint it, or if it is faulty.</summary>
    public AtlasRegion? Get(Sprite sprite, Vector2 pixels)
    {
        if (!sprites.TryGetValue(sprite, out var sizes)) sprites[sprite] = sizes = [];
        var size = ToSize(pixels);
        if (sizes.TryGetValue(size, out var region)) return region;
        if (sizes.Count >= MostExactSizes) size = ToSize(new(Standard(size.Width), Standard(size.Height)));
        if (sizes.TryGetValue(size, out region)) return region;
        if (TimeLeft <= TimeSpan.Zero) return sizes.Values.LastOrDefault();

        // A sprite of widgets has other sprites in it, which must not be left out for lack of time.
        var (start, timeLeft) = (Stopwatch.GetTimestamp(), TimeLeft);
        TimeLeft = TimeSpan.MaxValue;
        region = TryPaint(sprite, size);
        TimeLeft = timeLeft - Stopwatch.GetElapsedTime(start);
        return sizes[size] = region;
    }

    public void Dispose() => atlas.Dispose();

    static uint Standard(int length) => BitOperations.RoundUpToPowerOf2((uint)length);

    static SKSizeI ToSize(Vector2 pixels) => new(
        Math.Clamp((int)MathF.Round(pixels.X), 1, LargestSide), Math.Clamp((int)MathF.Round(pixels.Y), 1, LargestSide));

    AtlasRegion? TryPaint(Sprite sprite, SKSizeI size)
    {
        try
        {
            using var picture = sprite is RenderedSprite rendered
                ? Render(rendered, size)
                : SvgPicture.Take((SvgSprite)sprite, size);
            return atlas.Add(picture);
        }
        catch (Exception error)
        {
            Log.Exception(new InvalidDataException($"The sprite {sprite.Name} cannot be drawn: {error}"));
            return null;
        }
    }

    SKBitmap Render(RenderedSprite sprite, SKSizeI size)
    {
        var subject = sprite.Subject.Build();
        var picture = subject is Widget widget
            ? RenderWidget(widget, sprite.Size, size)
            : ModelPicture.Take(gpu, sprite, subject, size);
        if (sprite.Grey) Bitmaps.MakeGrey(picture);
        return picture;
    }

    SKBitmap RenderWidget(Widget widget, Vector2 nativeSize, SKSizeI size)
    {
        var frame = new Widget { Size = nativeSize, AnchoredPosition = nativeSize / 2 };
        frame.AddChild(widget);
        widget.AnchoredPosition += nativeSize / 2 - widget.ScreenBounds.Centre;
        var list = new InterfaceList();
        list.Collect(frame);
        using var renderer = new InterfaceRenderer(gpu);
        renderer.Prepare(list, this, nativeSize, size);
        return Snapshot.Take(gpu, size, _ => renderer.Draw());
    }
}
