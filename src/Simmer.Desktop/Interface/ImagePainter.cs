/*
 * Fills a widget's box with plain white if there is no sprite, with a three by three grid if the
 * sprite has borders, and otherwise with a window onto the sprite, which repeats where the window
 * is larger than one. A fill below 1 shortens the result from the right. Sprites are fetched at a
 * size in pixels that follows the density, and if the cache has none to give, nothing is drawn.
 */
namespace Simmer.Desktop;

/// <summary>Turns an image into textured boxes.</summary>
/// <param name="batch">Where the boxes go.</param>
/// <param name="pictures">Where the sprite's pixels come from.</param>
/// <param name="density">Pixels to a unit of the widget.</param>
readonly struct ImagePainter(QuadBatch batch, PictureCache pictures, float density)
{
    const int MostRepeats = 64;

    public void Paint(Image image, in InterfaceItem item)
    {
        (batch.Tint, batch.Grey) = (image.Color.WithAlpha(image.Color.A * item.Alpha), image.Grey);
        var (box, fill) = (item.Bounds, Math.Clamp(image.Fill, 0, 1));
        // The negated test turns away NaN along with zero and negative sizes.
        if (!(fill > 0 && box.Size.X > 0 && box.Size.Y > 0)) return;
        if (image.Sprite is not { } sprite) batch.Add(pictures.White, LeftPart(box, fill), Box.Unit);
        else if (image.Mode == ImageMode.Fitted)
            PaintWindow(sprite, Fitted(box, sprite.Size * image.Window.Size), image.Window, fill);
        else if (sprite.Border != Vector4.Zero && image.Window == Box.Unit) PaintSliced(sprite, box, fill);
        else PaintWindow(sprite, box, image.Window, fill);
    }

    static Box LeftPart(Box box, float share) =>
        box with { Max = new Vector2(box.Min.X + box.Size.X * share, box.Max.Y) };

    static Box Fitted(Box box, Vector2 shape)
    {
        // The smaller ratio wins: a 2 by 1 shape in a 100 by 80 box scales by 50, giving 100 by
        // 40.
        var half = shape * Math.Min(box.Size.X / shape.X, box.Size.Y / shape.Y) / 2;
        return new Box(box.Centre - half, box.Centre + half);
    }

    void PaintWindow(Sprite sprite, Box box, Box window, float fill)
    {
        var repeats = window.Size;
        if (repeats.X is <= 0 or > MostRepeats || repeats.Y is <= 0 or > MostRepeats) return;
        var tileSize = box.Size / repeats;
        if (pictures.Get(sprite, tileSize * density) is not { } region) return;
        var shown = LeftPart(window, fill);
        // With a window from 0 to 2.5 on a box 100 wide, a tile is 40 wide; half filled, tile 1 is
        // cut to 1 to 1.25 and lands at 40 to 50.
        for (var y = MathF.Floor(shown.Min.Y); y < shown.Max.Y; y++)
        {
            for (var x = MathF.Floor(shown.Min.X); x < shown.Max.X; x++)
            {
                var tile = new Vector2(x, y);
                var (from, to) = shown.Intersect(new Box(tile, tile + Vector2.One));
                var place = new Box(box.Min + (from - window.Min) * tileSize, box.Min + (to - window.Min) * tileSize);
                batch.Add(region, place, new Box(from - tile, to - tile));
            }
        }
    }

    /// <summary>A partly filled bar is drawn shorter rather than cut off, so that it keeps its rounded end.</summary>
    void PaintSliced(Sprite sprite, Box box, float fill)
    {
        // In a box too small for the borders all four shrink alike, which keeps the corners round.
        var border = sprite.Border;
        var shrink = Math.Min(1, Math.Min(box.Size.X / (border.X + border.Z), box.Size.Y / (border.Y + border.W)));
        // Rounding up to eighths, 0.3 to 0.375 say, keeps a box that shrinks gradually from asking
        // for a new picture at each step.
        if (pictures.Get(sprite, sprite.Size * density * MathF.Ceiling(shrink * 8) / 8) is not { } region) return;

        box = LeftPart(box, fill);
        // The shortened width may squeeze the side borders further: 20 and 20 in a bar cut to 30
        // shrink by 0.75 to 15 each, and the middle vanishes.
        var squeeze = new Vector2(Math.Min(shrink, box.Size.X / (border.X + border.Z)), shrink);
        var (low, high) = (new Vector2(border.X, border.Y), new Vector2(border.Z, border.W));
        ReadOnlySpan<Vector2> places = [box.Min, box.Min + low * squeeze, box.Max - high * squeeze, box.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var cell = 0; cell < 9; cell++) batch.Add(region, Cell(places, cell), Cell(parts, cell));
    }

    static Box Cell(ReadOnlySpan<Vector2> lines, int index)
    {
        var (row, column) = Math.DivRem(index, 3);
        return new Box(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }
}
