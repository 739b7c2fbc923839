namespace Simmer.Desktop;

/// <summary>Rectangles of the target, in fractions of its size, for passes that work pixel by pixel.</summary>
sealed class ScreenPatches(Gpu gpu) : IDisposable
{
    readonly Geometry<Vector2> geometry = new(gpu, 2);

    public void Clear() => geometry.Clear();

    public void Add(float left, float bottom, float right, float top) =>
        geometry.AddPolygon(new(left, bottom), new(right, bottom), new(right, top), new(left, top));

    public void Draw()
    {
        geometry.Upload();
        geometry.Draw();
    }

    /// <summary>Draws one band across the target; by default, all of it.</summary>
    public void DrawBand(float bottom = 0, float top = 1)
    {
        Clear();
        Add(0, bottom, 1, top);
        Draw();
    }

    public void Dispose() => geometry.Dispose();
}
