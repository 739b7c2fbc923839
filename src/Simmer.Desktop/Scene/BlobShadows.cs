using System.Runtime.InteropServices;

namespace Simmer.Desktop;

/// <summary>The shadows of moving things: each larger part darkens the scenery as a soft ball would.</summary>
sealed class BlobShadows(Gpu gpu) : IDisposable
{
    const float SmallestRadius = 0.12f, LargestRadius = 0.8f, FadedAtHeight = 4.5f, WorkTop = 0.65f;

    /// <summary>How far from its middle a shadow reaches, in radii; blob.frag fades it out there.</summary>
    const float Spread = 1.3f;

    readonly Geometry<Corner> geometry = new(gpu, 2, 4, 1);

    public void Draw(List<MeshInstance> movers, in Viewpoint view, Scenery scenery)
    {
        geometry.Clear();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(movers))
            if (item.Material == Material.Solid) Add(item, view);
        geometry.Upload();
        gpu.Set(Blend.Darkest);
        gpu.Use("blob", "blob").Set("depth", scenery.Depth).Set("scenery", scenery.FullyLit).Set("lens", view.Lens)
            .Set("toSun", Vector3.TransformNormal(ToLight(view), view.View))
            .Set("sunColour", view.Light.Sun).Set("skyColour", view.Light.Sky);
        geometry.Draw();
    }

    public void Dispose() => geometry.Dispose();

    /// <summary>Steeper than the sun, so that a shadow stays under the feet and grounds its owner.</summary>
    static Vector3 ToLight(in Viewpoint view) => Vector3.Normalize(view.Light.ToSun + Vector3.UnitY * 1.5f);

    void Add(in MeshInstance item, in Viewpoint view)
    {
        var (centre, extent, toSun) = (Ball.Round(item).Centre, Ball.Extent(item), ToLight(view));
        var radius = Math.Min(MathF.Cbrt(extent.X * extent.Y * extent.Z) / 2, LargestRadius);
        var strength = Math.Min(1.3f * (1 - centre.Y / FadedAtHeight), 1) * item.Tint.A;
        if (radius < SmallestRadius || strength <= 0) return;

        // The shadow lies along the ball's ray, somewhere between the height of a work top and the floor.
        var inView = Vector3.Transform(centre, view.View);
        var onFloor = Vector3.Transform(centre - toSun * (Math.Max(centre.Y, 0) / toSun.Y), view.View);
        if (!view.TryCover(onFloor, radius * Spread / MathF.Sqrt(toSun.Y), out var min, out var max)) return;
        var onTop = centre.Y <= WorkTop ? inView : Vector3.Lerp(onFloor, inView, WorkTop / centre.Y);
        if (view.TryCover(onTop, radius * Spread, out var low, out var high))
            (min, max) = (Vector2.Min(min, low), Vector2.Max(max, high));
        var corner = new Corner(min, new Vector4(inView, radius), strength);
        geometry.AddPolygon(corner, corner with { Place = new(max.X, min.Y) }, corner with { Place = max },
            corner with { Place = new(min.X, max.Y) });
    }

    readonly record struct Corner(Vector2 Place, Vector4 Ball, float Strength);
}
