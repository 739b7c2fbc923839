/*
 * Turns a tween's share of time into its share of the way, which is exactly 1 from the end on,
 * whatever the curve's rounding.
 */
namespace Simmer.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Carries OutBack past its target before it settles: t = 0.5 gives about 1.088.
    /// </summary>
    const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
