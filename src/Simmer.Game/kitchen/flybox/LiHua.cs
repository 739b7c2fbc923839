/*
 * Spawns num pieces under its own entity in OnStart, tints each at random and hands it to a
 * PreLiHua, which flies it from then on. The public fields are the ranges that DrawFlight draws
 * from, so they must be set before the component starts.
 */
namespace Simmer.Game;

/// <summary>Shoots a handful of confetti, once, when it starts. Speeds are in pixels a frame.</summary>
public sealed class LiHua : Component
{
    /// <summary>One piece: a widget with an <see cref="Image"/>.</summary>
    public required Template image;
    public float shotAngleStart;
    public float shotAngleEnd;
    public int num;
    public float spdStart;
    public float spdEnd;
    public float gspdyStart;
    public float gspdyEnd;
    public float gspdxStart;
    public float gspdxEnd;
    public float gRoStart = 0.95f;
    public float gRoEnd = 0.98f;
    public float maxspdy = 5;

    protected override void OnStart()
    {
        for (var i = 0; i < num; i++)
        {
            var piece = image.Instantiate(Entity);
            piece.Require<Image>().Color = new(Rng.Range(0f, 1f), Rng.Range(0f, 1f), Rng.Range(0f, 1f), 1);
            piece.Add<PreLiHua>().init(DrawFlight());
        }
    }

    LiHuaData DrawFlight()
    {
        var (sin, cos) = MathF.SinCos(MathUtil.Deg2Rad(Rng.Range(shotAngleStart, shotAngleEnd)));
        var speed = Rng.Range(spdStart, spdEnd);
        // Each piece needs its own object, because PreLiHua changes the speeds in it.
        return new()
        {
            spdx = speed * cos,
            spdy = speed * sin,
            gspdy = Rng.Range(gspdyStart, gspdyEnd),
            gspdx = Rng.Range(gspdxStart, gspdxEnd),
            gRo = Rng.Range(gRoStart, gRoEnd),
            maxspdy = maxspdy,
        };
    }
}
