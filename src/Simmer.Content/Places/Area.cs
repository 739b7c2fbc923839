namespace Simmer.Content;

/// <summary>A rectangle of ground; a side that is not given lies beyond the picture.</summary>
public sealed record Area(float Left = -Site.Far, float Right = Site.Far, float Near = -Site.Far, float Back = Site.Far)
{
    public float Width => Right - Left;

    public float Depth => Back - Near;

    public Vector3 Centre(float y) => new((Left + Right) / 2, y, (Near + Back) / 2);

    /// <summary>The area cut into rectangles, those at its edges cut short; staggered rows lie like bricks.</summary>
    public IEnumerable<Area> Squares(float width, float depth, bool staggered = false)
    {
        for (var row = 0; row * depth < Depth; row++)
        {
            var near = Near + row * depth;
            for (var x = Left - (staggered ? row % 2 * width / 2 : 0); x < Right; x += width)
                yield return new(MathF.Max(x, Left), MathF.Min(x + width, Right), near, MathF.Min(near + depth, Back));
        }
    }
}
