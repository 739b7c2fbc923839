using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Simmer.Desktop;

/// <summary>
/// Any number of meshes merged into one buffer in world space. Moving the vertices here costs less than a draw call
/// for each part would, and lets the triangles that face away be dropped before the driver sees them.
/// </summary>
sealed class ModelBatch(Gpu gpu) : IDisposable
{
    const int Bytes = Geometry<ModelVertex>.Bytes;
    const int IndicesPerHelping = 3 * 16_000;
    const float SprawlingSize = 0.15f;

    /// <summary>How far, in pixels, a driver may move a corner before it fills a triangle.</summary>
    static Vector2 Snapping => new(0.01f);

    readonly Geometry<ModelVertex> geometry = new(gpu, 3, Bytes, Bytes);
    readonly GrowingArray<Vector2> onScreen = new();
    readonly GrowingArray<int> casters = new();
    readonly List<(float Distance, int Index)> transparent = [];
    Matrix4x4 viewProjection;
    Vector2 pixels;
    float near;
    int opaqueEnd, transparentEnd, castersDrawn;

    /// <summary>Merges and uploads things that stand still.</summary>
    public void Build(List<MeshInstance> items, in Viewpoint view, SKSizeI size)
    {
        Merge(items, view, size, mask: null);
        Upload();
    }

    /// <summary>On any thread. Movers mark the mask; without one they are scenery, and cast shadows.</summary>
    public void Merge(List<MeshInstance> items, in Viewpoint view, SKSizeI size, TileMask? mask)
    {
        (viewProjection, near, pixels) = (view.ViewProjection, view.Near, new Vector2(size.Width, size.Height));
        geometry.Clear();
        casters.Count = 0;
        transparent.Clear();
        var all = CollectionsMarshal.AsSpan(items);
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].IsOpaque) Add(all[i], view, mask);
            else transparent.Add((-Vector3.Transform(Ball.Round(all[i]).Centre, view.View).Z, i));
        }
        opaqueEnd = geometry.Indices.Count;
        transparent.Sort();
        foreach (var (_, index) in transparent) Add(all[index], view, mask);
        castersDrawn = transparentEnd = geometry.Indices.Count;
        casters.Items.CopyTo(geometry.Indices.Append(casters.Count));
    }

    public void Upload() => geometry.Upload();

    public void Draw(in Viewpoint view, ModelPass pass)
    {
        var shader = pass != ModelPass.Icon && gpu.IsSoftware ? "quick" : "model";
        var keepSunShare = pass == ModelPass.Scenery;
        var toEye = -Vector3.TransformNormal(Vector3.UnitZ, view.ToWorld);
        var light = view.Light;
        var program = gpu.Use(shader, shader).Set("viewProjection", viewProjection)
            .Set("toSun", light.ToSun).Set("toEye", toEye).Set("halfway", Vector3.Normalize(toEye + light.ToSun))
            .Set("sunColour", light.Sun).Set("skyColour", light.Sky).Set("groundColour", light.Ground)
            .Set("keepsSunShare", keepSunShare ? 1 : 0);
        gpu.Gl.FrontFace(FrontFaceDirection.CW);
        gpu.Switch(EnableCap.CullFace, true);
        gpu.Set(Blend.Replace, DepthUse.TestAndWrite);
        DrawInHelpings(0, opaqueEnd);
        gpu.Switch(EnableCap.CullFace, false);
        program.Set("keepsSunShare", 0);
        gpu.Set(keepSunShare ? Blend.OverKeepingAlpha : Blend.Over, DepthUse.Test);
        geometry.Draw(opaqueEnd, transparentEnd);
    }

    /// <summary>
    /// Draws the next of the casters that are left, and says whether that was the last of them. They are the last that
    /// is wanted of scenery, so the driver's copy of it is then let go.
    /// </summary>
    /// <param name="triangles">How many may be drawn, less those that are.</param>
    public bool DrawCasters(ref int triangles)
    {
        var (left, first) = ((geometry.Indices.Count - castersDrawn) / 3, castersDrawn);
        var now = Math.Clamp(triangles, 0, left);
        (castersDrawn, triangles) = (castersDrawn + 3 * now, triangles - now);
        DrawInHelpings(first, castersDrawn);
        if (now < left) return false;
        castersDrawn = 0;
        geometry.Clear();
        geometry.Upload();
        return true;
    }

    public void Dispose() => geometry.Dispose();

    /// <summary>A software driver sets triangles up on this thread, while its others fill the last lot.</summary>
    void DrawInHelpings(int first, int end)
    {
        for (; first < end; first += IndicesPerHelping)
        {
            geometry.Draw(first, Math.Min(first + IndicesPerHelping, end));
            if (gpu.IsSoftware) gpu.Gl.Flush();
        }
    }

    void Add(in MeshInstance item, in Viewpoint view, TileMask? mask)
    {
        var ball = Ball.Round(item);
        var seen = view.TryCover(Vector3.Transform(ball.Centre, view.View), ball.Radius, out var min, out var max);
        var casts = mask == null && item.Material == Material.Solid;
        if (!seen && !casts || !Matrix4x4.Invert(item.World, out var inverse)) return;

        var first = geometry.Vertices.Count;
        var allInFront = AddVertices(item, Matrix4x4.Transpose(inverse), ref min, ref max);
        var dropHidden = allInFront && item.Material != Material.Effect;
        var firstIndex = geometry.Indices.Count;
        if (seen) AddTriangles(item.Mesh.Indices, first, item.World.GetDeterminant() < 0, dropHidden);
        // A string of lights or the sea's glints reach across the screen, yet touch little of it.
        if (allInFront && (max - min).Length() > SprawlingSize) MarkTriangles(mask, firstIndex, first);
        else mask?.Mark(min, max);
        if (!casts) return;
        var copies = casters.Append(item.Mesh.Indices.Length);
        for (var i = 0; i < copies.Length; i++) copies[i] = first + item.Mesh.Indices[i];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MarkTriangles(TileMask? mask, int firstIndex, int firstVertex)
    {
        var indices = geometry.Indices.Items;
        var screen = onScreen.Items;
        for (var i = firstIndex; mask != null && i < indices.Length; i += 3)
        {
            var a = screen[indices[i] - firstVertex];
            var (b, c) = (screen[indices[i + 1] - firstVertex], screen[indices[i + 2] - firstVertex]);
            mask.Mark(Vector2.MinNative(a, Vector2.MinNative(b, c)), Vector2.MaxNative(a, Vector2.MaxNative(b, c)));
        }
    }

    /// <summary>Narrows the screen box to the vertices, unless any is behind the eye: then false.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool AddVertices(in MeshInstance item, in Matrix4x4 normalMatrix, ref Vector2 min, ref Vector2 max)
    {
        var source = item.Mesh.Vertices;
        var target = geometry.Vertices.Append(source.Length);
        onScreen.Count = 0;
        var screen = onScreen.Append(source.Length);
        var (world, tint) = (item.World, Packing.Channels(item.Tint));
        var normalBias = new Vector4(0.5f, 0.5f, 0.5f, item.Material is Material.Solid or Material.Glass ? 1 : 0);
        var opacity = new Vector4(0, 0, 0, item.IsOpaque ? 1 : 0);
        var (low, high, nearest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        for (var i = 0; i < source.Length; i++)
        {
            var position = Vector3.Transform(source[i].Position, world);
            var normal = Vector3.TransformNormal(source[i].Normal, normalMatrix);
            normal *= 0.5f / MathF.Sqrt(normal.LengthSquared() + 1e-20f);
            target[i] = new ModelVertex(position, Packing.Fractions(new Vector4(normal, 0) + normalBias),
                Packing.Colour(Vector4.MaxNative(Packing.Unpack(source[i].Color) * tint, opacity)));
            var clip = Vector4.Transform(position, viewProjection);
            screen[i] = clip.AsVector2() * (0.5f / clip.W) + new Vector2(0.5f);
            (low, high) = (Vector2.MinNative(low, screen[i]), Vector2.MaxNative(high, screen[i]));
            if (clip.W < nearest) nearest = clip.W;
        }
        if (nearest < near) return false;
        (min, max) = (low, high);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddTriangles(ReadOnlySpan<int> indices, int first, bool mirrored, bool dropHidden)
    {
        var kept = geometry.Indices.Append(indices.Length);
        var screen = onScreen.Items;
        var (second, third, count) = mirrored ? (2, 1, 0) : (1, 2, 0);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + second], indices[i + third]);
            var (p, q, r) = (screen[a] * pixels, screen[b] * pixels, screen[c] * pixels);
            var facesEye = (q - p).X * (r - p).Y < (q - p).Y * (r - p).X;
            // A triangle that falls between two rows or columns of pixel centres draws nothing.
            var span = Vector2.Round(Vector2.MaxNative(p, Vector2.MaxNative(q, r)) + Snapping)
                - Vector2.Round(Vector2.MinNative(p, Vector2.MinNative(q, r)) - Snapping);
            (kept[count], kept[count + 1], kept[count + 2]) = (first + a, first + b, first + c);
            count += facesEye & span.X * span.Y > 0 | !dropHidden ? 3 : 0;
        }
        geometry.Indices.Count -= indices.Length - count;
    }
}
