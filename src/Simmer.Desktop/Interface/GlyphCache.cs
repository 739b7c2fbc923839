namespace Simmer.Desktop;

/// <summary>Characters and their outlines, each painted once in white at the size at which it is shown.</summary>
sealed class GlyphCache(Fonts fonts, Atlas atlas)
{
    readonly Dictionary<(int, float, float), Glyph?> glyphs = [];

    /// <summary>A character grown by an outline's width, both in pixels; nothing for a blank.</summary>
    public Glyph? Get(int codePoint, float size, float outline)
    {
        (size, outline) = (MathF.Round(size * 2) / 2, MathF.Round(outline * 4) / 4);
        if (!glyphs.TryGetValue((codePoint, size, outline), out var glyph))
            glyphs[(codePoint, size, outline)] = glyph = Paint(codePoint, size, outline);
        return glyph;
    }

    Glyph? Paint(int codePoint, float size, float outline)
    {
        using var shape = fonts.Shape(codePoint, size);
        if (shape.IsEmpty) return null;
        var stroke = size * Fonts.Thickening(codePoint) + 2 * outline;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, stroke / 2 + 1, stroke / 2 + 1), outwards: true);
        using var bitmap = Bitmaps.Create(bounds.Width, bounds.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(shape, paint);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, stroke);
        canvas.DrawPath(shape, paint);
        return new Glyph(atlas.Add(bitmap), new Vector2(bounds.Left, -bounds.Bottom), new(bounds.Width, bounds.Height));
    }

    /// <summary>A painted character: its bottom left corner from the pen's place, and its size, in pixels.</summary>
    public sealed record Glyph(AtlasRegion Region, Vector2 Offset, Vector2 Size);
}
