using System.Runtime.InteropServices;

namespace Simmer.Desktop;

/// <summary>
/// The shadows of moving things: each larger part darkens the scenery as a soft ball would. They fall straight down,
/// since the sun's would hide behind their owners and leave them floating.
/// </summary>
sealed class BlobShadows(Gpu gpu) : IDisposable
{
    const float SmallestRadius = 0.2f, DarkestRadius = 0.35f, LargestRadius = 0.8f;
    const float FadedAtHeight = 4.5f, WorkTop = 0.65f;

    /// <summary>How far from its middle a shadow reaches, in radii; blob.frag fades it out there.</summary>
    const float Spread = 1.3f;

    readonly Geometry<Corner> geometry = new(gpu, 2, 4, 1);
    readonly List<Ball> balls = [];

    public void Draw(List<MeshInstance> movers, in Viewpoint view, Scenery scenery)
    {
        geometry.Clear();
        balls.Clear();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(movers))
            if (item.Material == Material.Solid) Note(item);
        foreach (var ball in balls) Add(ball, view);
        geometry.Upload();
        gpu.Set(Blend.Darkest);
        gpu.Use("blob", "blob").Set("depth", scenery.Depth).Set("scenery", scenery.FullyLit).Set("lens", view.Lens)
            .Set("up", Vector3.TransformNormal(Vector3.UnitY, view.View))
            .Set("sunColour", view.Light.Sun).Set("skyColour", view.Light.Sky);
        geometry.Draw();
    }

    public void Dispose() => geometry.Dispose();

    /// <summary>Parts that stand one above the other, as a head on its body, share the shadow of the larger.</summary>
    void Note(in MeshInstance item)
    {
        var (centre, extent) = (Ball.Round(item).Centre, Ball.Extent(item));
        var radius = Math.Min(MathF.Cbrt(extent.X * extent.Y * extent.Z) / 2, LargestRadius);
        if (radius < SmallestRadius) return;
        if (balls is [.., var last] && ((last.Centre - centre) with { Y = 0 }).Length() < SmallestRadius)
            balls[^1] = new((last.Centre + centre) / 2, Math.Max(last.Radius, radius));
        else balls.Add(new(centre, radius));
    }

    void Add(Ball ball, in Viewpoint view)
    {
        var (centre, radius) = ball;
        var strength = Math.Min(1.3f * (1 - centre.Y / FadedAtHeight), 1) * Math.Min(radius / DarkestRadius, 1);
        if (strength <= 0) return;

        // It lands on the floor or on a work top, or somewhere between.
        var onFloor = Vector3.Transform(centre with { Y = Math.Min(centre.Y, 0) }, view.View);
        var onTop = Vector3.Transform(centre with { Y = Math.Min(centre.Y, WorkTop) }, view.View);
        if (!view.TryCover(onFloor, radius * Spread, out var min, out var max)) return;
        if (view.TryCover(onTop, radius * Spread, out var low, out var high))
            (min, max) = (Vector2.Min(min, low), Vector2.Max(max, high));
        var inView = Vector3.Transform(centre, view.View);
        var corner = new Corner(min, new Vector4(inView, radius), strength);
        geometry.AddPolygon(corner, corner with { Place = new(max.X, min.Y) }, corner with { Place = max },
            corner with { Place = new(min.X, max.Y) });
    }

    readonly record struct Corner(Vector2 Place, Vector4 Ball, float Strength);
}
