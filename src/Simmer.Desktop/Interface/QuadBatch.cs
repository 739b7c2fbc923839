namespace Simmer.Desktop;

/// <summary>Collects the interface's textured boxes in order, clips them, and draws them in few calls.</summary>
sealed class QuadBatch(Gpu gpu) : IDisposable
{
    const int MostCorners = 8;

    /// <summary>The quickest shader, for pictures that take a draw call of their own anyway.</summary>
    const string Copy = "copy";

    readonly Geometry<QuadVertex> geometry = new(gpu, 2, 2, Geometry<QuadVertex>.Bytes);
    readonly List<(GpuTexture Texture, string Shader, int FirstIndex)> runs = [];

    /// <summary>From the coordinates of the boxes that follow to pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>The box, in pixels, outside which nothing is drawn.</summary>
    public Box Clip { get; set; }

    public Color Tint { get; set; }

    public bool Grey { get; set; }

    /// <summary>Moves corners to whole pixels, so that a picture painted at its box's size is not blurred.</summary>
    public bool SnapsToPixels { get; set; }

    bool IsUpright => Transform is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    public void Clear()
    {
        geometry.Clear();
        runs.Clear();
    }

    /// <summary>Adds a box that shows a part of a picture, given in fractions of its size.</summary>
    public void Add(AtlasRegion region, Box box, Box part)
    {
        if (box.Size.X <= 0 || box.Size.Y <= 0) return;
        var tint = Packing.Colour(Packing.Channels(Tint));
        Span<QuadVertex> polygon = stackalloc QuadVertex[MostCorners];
        var (count, inside) = (4, true);
        for (var i = 0; i < count; i++)
        {
            var position = Vector2.Transform(CornerOf(box, i), Transform);
            if (SnapsToPixels) position = Vector2.Round(position + new Vector2(0.01f));
            polygon[i] = new QuadVertex(position, region.At(CornerOf(part, i)), tint);
            inside &= Clip.Contains(position);
        }
        if (!inside) count = CutToClip(polygon, count);
        if (count < 3) return;
        var shader = Grey ? "grey" : tint == uint.MaxValue && region.StandsAlone && IsUpright ? Copy : "quad";
        if (runs.Count == 0 || runs[^1].Texture != region.Texture || runs[^1].Shader != shader)
            runs.Add((region.Texture, shader, geometry.Indices.Count));
        geometry.AddPolygon(polygon[..count]);
    }

    public void Draw(SKSizeI size)
    {
        geometry.Upload();
        gpu.Set(Blend.Over);
        for (var i = 0; i < runs.Count; i++)
        {
            gpu.Use(runs[i].Shader == Copy ? "plain" : "quad", runs[i].Shader).Set("source", runs[i].Texture)
                .Set("toClip", new Vector4(2f / size.Width, 2f / size.Height, -1, -1));
            geometry.Draw(runs[i].FirstIndex, i + 1 < runs.Count ? runs[i + 1].FirstIndex : geometry.Indices.Count);
        }
    }

    public void Dispose() => geometry.Dispose();

    static Vector2 CornerOf(Box box, int index) =>
        new(index is 0 or 3 ? box.Min.X : box.Max.X, index < 2 ? box.Min.Y : box.Max.Y);

    int CutToClip(Span<QuadVertex> polygon, int count)
    {
        Span<QuadVertex> spare = stackalloc QuadVertex[MostCorners];
        count = Cut(polygon[..count], spare, Vector2.UnitX, Clip.Min.X);
        count = Cut(spare[..count], polygon, -Vector2.UnitX, -Clip.Max.X);
        count = Cut(polygon[..count], spare, Vector2.UnitY, Clip.Min.Y);
        return Cut(spare[..count], polygon, -Vector2.UnitY, -Clip.Max.Y);
    }

    /// <summary>Keeps the part of a polygon that lies at least as far along a direction as a limit.</summary>
    static int Cut(ReadOnlySpan<QuadVertex> polygon, Span<QuadVertex> kept, Vector2 inward, float limit)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (depthA, depthB) = (Vector2.Dot(a.Position, inward) - limit, Vector2.Dot(b.Position, inward) - limit);
            if (depthA >= 0) kept[count++] = a;
            if (depthA >= 0 == depthB >= 0) continue;
            var t = depthA / (depthA - depthB);
            var position = Vector2.Lerp(a.Position, b.Position, t);
            kept[count++] = a with { Position = position, Uv = Vector2.Lerp(a.Uv, b.Uv, t) };
        }
        return count;
    }
}
