namespace Simmer.Game;

/// <summary>Icons that burst out of a point and then fly to their counter.</summary>
public static class CommonFly
{
    /// <summary>Bursts from the parent's origin; the callback runs once for each icon, as it lands.</summary>
    public static void ObjFlyAnim(Vector3 aim, Template flygold, Entity cloneparent, int cnt, Action? doCompleteCall)
    {
        for (var i = 0; i < cnt; i++) Launch(TakePiece(flygold, cloneparent), aim, doCompleteCall);
    }

    /// <summary>A pooled piece at the parent's origin.</summary>
    public static Entity TakePiece(Template template, Entity parent)
    {
        var piece = Pool.Take(template, parent);
        piece.LocalScale = new(1.1f, 1.1f, 1);
        piece.LocalPosition = Vector3.Zero;
        return piece;
    }

    /// <summary>Scatters a pooled piece round its parent's origin, flies it to the aim and gives it back.</summary>
    public static void Launch(Entity piece, Vector3 aim, Action? landed)
    {
        piece.TweenLocalPosition(Scatter(100, 150), Rng.Range(0.2f, 0.3f))
            .Delayed(0.2f).Eased(Ease.InOutSine).Then(FlyHome);

        void FlyHome() => piece.TweenLocalPosition(aim, Rng.Range(0.6f, 1f))
            .Delayed(Rng.Range(0.05f, 0.2f)).Eased(Ease.InSine).Then(Land);

        void Land()
        {
            Pool.Return(piece);
            landed?.Invoke();
        }
    }

    /// <summary>A random point on a ring round the origin.</summary>
    public static Vector3 Scatter(int innerRadius, int outerRadius)
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, 360) * Angles.ToRadians);
        return new Vector3(sin, cos, 0) * Rng.Range(innerRadius, outerRadius);
    }
}
