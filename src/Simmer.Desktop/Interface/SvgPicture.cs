using System.Collections.Concurrent;
using Simmer.Content;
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

    /// <summary>Parses every sprite there is, so that no pop-up has to wait for its own.</summary>
    public static void ParseAhead()
    {
        foreach (var path in Catalog.Shared.SvgPaths) Parse(Catalog.Shared.Find<SvgSprite>(path)!);
    }

    static SKPicture Parse(SvgSprite sprite)
    {
        if (!Parsed.TryGetValue(sprite.Source, out var svg))
            lock (Parser) svg = Parsed.GetOrAdd(sprite.Source, source => SKSvg.CreateFromSvg(source));
        return svg.Picture ?? throw new InvalidDataException($"The sprite {sprite.Name} draws nothing.");
    }
}
