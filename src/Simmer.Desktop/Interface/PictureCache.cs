using System.Diagnostics;

namespace Simmer.Desktop;

/// <summary>Every sprite and glyph that has been shown, painted at the size in pixels at which it was shown.</summary>
sealed class PictureCache : IDisposable
{
    const int LargestSide = 2040;
    const long MostPixels = 20_000_000;

    /// <summary>A sprite seen at more sizes than this is being animated, and makes do with standard ones.</summary>
    const int MostExactSizes = 8;

    /// <summary>A large picture that has not been shown for this many frames is let go.</summary>
    const int FramesKept = 60;

    /// <summary>While another size can stand in, a sprite gets only this part of a frame's time for painting.</summary>
    const int LeisureDivisor = 5;

    readonly Gpu gpu;
    readonly Atlas atlas;
    readonly Dictionary<Sprite, Dictionary<SKSizeI, AtlasRegion?>> sprites = [];
    readonly Dictionary<(Sprite Sprite, SKSizeI Size), long> largeLastShown = [];
    long frame, frameStart;
    bool hasPainted;

    /// <summary>Lately, for a sprite of vectors and for one of widgets or a model.</summary>
    double vectorSecondsPerPixel, renderedSecondsPerPixel;
    TimeSpan allowance;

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

    /// <summary>Whether this frame has time for a picture that it could do without.</summary>
    public bool HasTimeToSpare => Spent < allowance / LeisureDivisor;

    /// <summary>Whether this frame had to do without a sprite altogether.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>Small pictures are never taken out, so a cache this large is replaced as a whole.</summary>
    public bool IsFull => atlas.Pixels > MostPixels;

    TimeSpan Spent => Stopwatch.GetElapsedTime(frameStart);

    /// <summary>The sprite at about a size; nothing while there is no time to paint it, or if it is faulty.</summary>
    public AtlasRegion? Get(Sprite sprite, Vector2 pixels)
    {
        if (!sprites.TryGetValue(sprite, out var sizes)) sprites[sprite] = sizes = [];
        var size = ToSize(sprite is SvgSprite { IsSoft: true } ? Vector2.Min(pixels, sprite.Size) : pixels);
        if (sizes.Count >= MostExactSizes && !sizes.ContainsKey(size))
            size = ToSize(new(Standard(size.Width), Standard(size.Height)));
        if (sprite is SvgSprite && Atlas.StandsAlone(size)) largeLastShown[(sprite, size)] = frame;
        if (sizes.TryGetValue(size, out var region)) return region;
        if (sizes.Count == 0 ? !HasTimeFor(sprite, size) : !HasTimeToSpare)
        {
            IsBehind |= sizes.Count == 0;
            return sizes.Values.LastOrDefault();
        }

        // A sprite of widgets has other sprites in it, which must not be left out for lack of time.
        (var allowed, allowance) = (allowance, TimeSpan.MaxValue);
        var started = Stopwatch.GetTimestamp();
        region = TryPaint(sprite, size);
        allowance = allowed;
        Learn(ref sprite is RenderedSprite ? ref renderedSecondsPerPixel : ref vectorSecondsPerPixel,
            Stopwatch.GetElapsedTime(started).TotalSeconds / ((double)size.Width * size.Height));
        hasPainted = true;
        return sizes[size] = region;
    }

    /// <summary>Paints a sprite at its native size, unless it has been painted at any.</summary>
    public void PaintStandIn(Sprite sprite, float density)
    {
        if (!sprites.ContainsKey(sprite)) Get(sprite, sprite.Size * density);
    }

    public void BeginFrame(TimeSpan timeToPaint)
    {
        (frameStart, allowance, IsBehind, hasPainted) = (Stopwatch.GetTimestamp(), timeToPaint, false, false);
        frame++;
        foreach (var (picture, shown) in largeLastShown)
        {
            if (frame - shown < FramesKept) continue;
            largeLastShown.Remove(picture);
            if (sprites[picture.Sprite].Remove(picture.Size, out var region) && region is { } held) atlas.Remove(held);
        }
    }

    public void Dispose() => atlas.Dispose();

    /// <summary>
    /// Whether a sprite would be painted before the frame's time is up, to judge by how long the last ones took. The
    /// first of a frame may take as long as it needs, or a large one would be put off for ever.
    /// </summary>
    bool HasTimeFor(Sprite sprite, SKSizeI size)
    {
        if (!hasPainted) return Spent < allowance;
        var rate = sprite is RenderedSprite ? renderedSecondsPerPixel : vectorSecondsPerPixel;
        return Spent + TimeSpan.FromSeconds(rate * size.Width * size.Height) < allowance;
    }

    /// <summary>One slow picture, as the first of a kind often is while its code is compiled, weighs little.</summary>
    static void Learn(ref double secondsPerPixel, double taken) => secondsPerPixel = secondsPerPixel == 0
        ? taken
        : secondsPerPixel * 0.75 + Math.Min(taken, 4 * secondsPerPixel) * 0.25;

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
