namespace Simmer.Desktop;

/// <summary>Characters and their outlines, each painted once in white at the size at which it is shown.</summary>
/// <remarks>
/// A pop-up brings a hundred new characters at once. Their places are known as soon as they are asked for, but their
/// pictures are painted together, on every core, before the frame draws them.
/// </remarks>
sealed class GlyphCache(Fonts fonts, Atlas atlas)
{
    readonly Dictionary<(int, float, float), Glyph?> glyphs = [];
    readonly List<Waiting> waiting = [];

    /// <summary>A character grown by an outline's width, both in pixels; nothing for a blank.</summary>
    public Glyph? Get(int codePoint, float size, float outline)
    {
        (size, outline) = (MathF.Round(size * 2) / 2, MathF.Round(outline * 4) / 4);
        if (!glyphs.TryGetValue((codePoint, size, outline), out var glyph))
            glyphs[(codePoint, size, outline)] = glyph = Place(codePoint, size, outline);
        return glyph;
    }

    /// <summary>Paints every character that has been given a place since the last time.</summary>
    public void PaintWaiting()
    {
        if (waiting.Count == 0) return;
        var pictures = new SKBitmap[waiting.Count];
        Parallel.For(0, waiting.Count, i => pictures[i] = Paint(waiting[i]));
        for (var i = 0; i < waiting.Count; i++)
        {
            Atlas.Write(waiting[i].Glyph.Region, pictures[i]);
            pictures[i].Dispose();
            waiting[i].Shape.Dispose();
        }
        waiting.Clear();
    }

    Glyph? Place(int codePoint, float size, float outline)
    {
        var shape = fonts.Shape(codePoint, size);
        if (shape.IsEmpty)
        {
            shape.Dispose();
            return null;
        }
        var stroke = size * Fonts.Thickening(codePoint) + 2 * outline;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, stroke / 2 + 1, stroke / 2 + 1), outwards: true);
        var glyph = new Glyph(
            atlas.Reserve(bounds.Size), new Vector2(bounds.Left, -bounds.Bottom), new(bounds.Width, bounds.Height));
        waiting.Add(new Waiting(glyph, shape, stroke, bounds.Location));
        return glyph;
    }

    static SKBitmap Paint(Waiting character)
    {
        var bitmap = Bitmaps.Create(character.Glyph.Region.Area.Width, character.Glyph.Region.Area.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-character.Corner.X, -character.Corner.Y);
        canvas.DrawPath(character.Shape, paint);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, character.Stroke);
        canvas.DrawPath(character.Shape, paint);
        return bitmap;
    }

    /// <summary>A painted character: its bottom left corner from the pen's place, and its size, in pixels.</summary>
    public sealed record Glyph(AtlasRegion Region, Vector2 Offset, Vector2 Size);

    readonly record struct Waiting(Glyph Glyph, SKPath Shape, float Stroke, SKPointI Corner);
}
