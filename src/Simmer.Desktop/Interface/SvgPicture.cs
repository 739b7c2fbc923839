using System.Collections.Concurrent;
using Svg.Skia;

namespace Simmer.Desktop;

/// <summary>Paints SVG sprites at any size. Each is parsed once, on whichever thread asks first.</summary>
static class SvgPicture
{
    /// <summary>A larger picture is cut into bands, which the cores paint side by side.</summary>
    const int PixelsPerBand = 30_000;

    static readonly ConcurrentDictionary<string, SKPicture?> Parsed = [];
    static readonly Lock Parser = new();

    public static SKBitmap Take(SvgSprite sprite, SKSizeI size)
    {
        var (drawing, bitmap) = (Parse(sprite), Bitmaps.Create(size.Width, size.Height));
        var bands = Math.Min(size.Width * size.Height / PixelsPerBand + 1, 2 * Environment.ProcessorCount);
        Parallel.For(0, bands, band =>
        {
            using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
            var canvas = surface.Canvas;
            canvas.ClipRect(new(0, size.Height * band / bands, size.Width, size.Height * (band + 1) / bands));
            canvas.Scale(size.Width / sprite.Size.X, size.Height / sprite.Size.Y);
            canvas.DrawPicture(drawing);
        });
        return bitmap;
    }

    public static SKPicture Parse(SvgSprite sprite)
    {
        // Only the strokes are kept: the documents that they come from are many times larger.
        if (!Parsed.TryGetValue(sprite.Source, out var drawing))
            lock (Parser) drawing = Parsed.GetOrAdd(sprite.Source, source => SKSvg.CreateFromSvg(source).Picture);
        return drawing ?? throw new InvalidDataException($"The sprite {sprite.Name} draws nothing.");
    }
}
