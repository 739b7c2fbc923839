namespace Simmer.Content;

/// <summary>Flat figures for <see cref="Shapes.Prism"/>.</summary>
public static class Outlines
{
    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(int points, float radius, float innerRadius) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
            new Vector2(MathF.Sin(MathF.PI * i / points), MathF.Cos(MathF.PI * i / points))
            * (i % 2 == 0 ? radius : innerRadius)),
    ];
}
