using System.Collections.Concurrent;
using Svg.Skia;

namespace Simmer.Desktop;

/// <summary>Paints SVG sprites at any size. Each is parsed once, on whichever thread asks first.</summary>
static class SvgPicture
{
    static readonly ConcurrentDictionary<string, SKSvg> Parsed = [];
    static readonly Lock Parser = new();

    public static SKBitmap Take(SvgSprite sprite, SKSizeI size)
    {
        var bitmap = Bitmaps.Create(size.Width, size.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(size.Width / sprite.Size.X, size.Height / sprite.Size.Y);
        canvas.DrawPicture(Parse(sprite));
        return bitmap;
    }

    public static SKPicture Parse(SvgSprite sprite)
    {
        if (!Parsed.TryGetValue(sprite.Source, out var svg))
            lock (Parser) svg = Parsed.GetOrAdd(sprite.Source, source => SKSvg.CreateFromSvg(source));
        return svg.Picture ?? throw new InvalidDataException($"The sprite {sprite.Name} draws nothing.");
    }
}
