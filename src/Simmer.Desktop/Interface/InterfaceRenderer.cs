namespace Simmer.Desktop;

/// <summary>Draws the interface's images and texts, back to front.</summary>
sealed class InterfaceRenderer(Gpu gpu) : IDisposable
{
    /// <summary>A widget that is scaled up beyond this is painted with twice the pixels.</summary>
    const float Enlarged = 1.35f;

    readonly QuadBatch batch = new(gpu);
    readonly TextPainter texts = new();
    SKSizeI size;

    /// <summary>Paints whatever the cache lacks, which may use other targets, and collects the boxes to draw.</summary>
    public void Prepare(InterfaceList list, PictureCache pictures, Vector2 screen, SKSizeI pixels)
    {
        size = pixels;
        var picture = Box.At(0, 0, size.Width, size.Height);
        var toPixels = Matrix3x2.CreateScale(picture.Size / screen);
        batch.Clear();
        foreach (var item in list.Items)
        {
            batch.Clip = item.Clip.Transformed(toPixels).Intersect(picture);
            var matrix = batch.Transform = item.ToScreen * toPixels;
            if (item.Alpha * item.Graphic.Color.A <= 0.002f || IsOutOfSight(item)) continue;

            var scale = MathF.Sqrt(Math.Abs(item.ToScreen.GetDeterminant()));
            var density = toPixels.M22 * (scale > Enlarged ? 2 : 1);
            batch.SnapsToPixels = Math.Abs(matrix.M11 - toPixels.M11) + Math.Abs(matrix.M22 - toPixels.M22) < 1e-4f;
            if (item.Graphic is Image image) new ImagePainter(batch, pictures, density).Paint(image, item);
            else if (item.Graphic is Text text) texts.Paint(batch, pictures, density, text, item);
        }
        pictures.Glyphs.PaintWaiting();
    }

    public void Draw() => batch.Draw(size);

    public void Dispose() => batch.Dispose();

    /// <summary>Errs towards "no": the box may be turned, and a text may run past it.</summary>
    bool IsOutOfSight(in InterfaceItem item)
    {
        var matrix = batch.Transform;
        var stretch = Math.Max(matrix.X.Length(), matrix.Y.Length());
        var reach = new Vector2((item.Bounds.Size.Length() / 2 + (item.Graphic is Text ? 200 : 0)) * stretch);
        var centre = Vector2.Transform(item.Bounds.Centre, matrix);
        var shared = batch.Clip.Intersect(new Box(centre - reach, centre + reach)).Size;
        return !(shared.X > 0 && shared.Y > 0);
    }
}
