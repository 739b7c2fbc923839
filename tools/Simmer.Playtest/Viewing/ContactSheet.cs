/*
 * Collects labelled pictures and writes them to one PNG. Add only remembers a picture; Save lets
 * Arrange compute a rectangle for each, sizes the sheet from those and then draws. Cells and
 * rectangles are matched by position, so Arrange must return one per cell in the same order.
 */
using SkiaSharp;

namespace Simmer.Playtest;

/// <summary>Pictures in rows, each with a label under it.</summary>
sealed class ContactSheet
{
    const int WidestRow = 2000, Gap = 6, LabelHeight = 22;

    /// <summary>
    /// Pictures are drawn only in Save, so they must stay undisposed until then; this class does
    /// not dispose of them.
    /// </summary>
    readonly List<(string Label, SKBitmap Picture, string Note)> cells = [];

    public void Add(string label, SKBitmap picture, string note) => cells.Add((label, picture, note));

    public void Save(string file)
    {
        var places = Arrange();
        // An empty list counts as 0 here, so a sheet without pictures is still 6 by 22.
        using var sheet = Bitmaps.Create(
            places.Select(place => place.Right).DefaultIfEmpty().Max() + Gap,
            places.Select(place => place.Bottom).DefaultIfEmpty().Max() + LabelHeight);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x2B, 0x28, 0x30));
        foreach (var ((label, picture, note), place) in cells.Zip(places))
        {
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, place.Left, place.Top, SKSamplingOptions.Default);
            Write(canvas, label, place, place.Bottom + 16, SKColors.White);
            Write(canvas, note, place, place.Top + 15, SKColors.Black.WithAlpha(150));
        }
        Bitmaps.SavePng(sheet, file);
    }

    /// <summary>A label that is too long loses its beginning, since paths differ at their ends.</summary>
    static void Write(SKCanvas canvas, string text, SKRectI place, int baseline, SKColor colour)
    {
        using var font = new SKFont(SKTypeface.Default, 14);
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        while (font.MeasureText(text) > place.Width - 4) text = text[1..];
        canvas.DrawText(text, place.Left + 3, baseline, SKTextAlign.Left, font, paint);
    }

    List<SKRectI> Arrange()
    {
        var places = new List<SKRectI>();
        var (x, y, bottom) = (Gap, Gap, 0);
        foreach (var (_, picture, _) in cells)
        {
            // Pictures 640 wide start at 6, 652 and 1298; a fourth at 1944 would pass 2000, so it
            // opens a new row. If they are 640 high, that row starts at 646 + 22 + 6 = 674. The
            // test x > Gap keeps a picture wider than the limit from leaving an empty row before
            // it.
            if (x > Gap && x + picture.Width > WidestRow) (x, y) = (Gap, bottom + LabelHeight + Gap);
            places.Add(SKRectI.Create(x, y, picture.Width, picture.Height));
            (x, bottom) = (x + picture.Width + Gap, Math.Max(bottom, y + picture.Height));
        }
        return places;
    }
}
