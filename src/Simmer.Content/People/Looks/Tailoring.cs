namespace Simmer.Content;

/// <summary>Clothes on a torso. Heights are from the ground; higher layers lie over lower ones.</summary>
static class Tailoring
{
    const float Depth = 0.88f;
    const float LayerGap = 0.011f;

    static readonly Curve Girth =
        new([(0.22f, 0.1f), (0.27f, 0.195f), (0.38f, 0.23f), (0.62f, 0.195f), (0.73f, 0.15f), (0.8f, 0.07f)]);

    /// <summary>
    /// Cloth between two heights that reaches so many degrees to each side at its hem and at its top.
    /// </summary>
    public static Shapes Panel(
        this Shapes torso, float hem, float top, float hemReach, float topReach, Color color, int layer = 1)
    {
        var columns = Math.Max(2, (int)MathF.Max(hemReach, topReach) / 15);
        return torso.Surface(columns, (int)MathF.Ceiling((top - hem) / 0.1f), color,
            (u, v) => At((2 * u - 1) * float.Lerp(hemReach, topReach, v), float.Lerp(hem, top, v), layer));
    }

    public static Shapes Band(this Shapes torso, float hem, float top, Color color, int layer = 1) =>
        torso.Panel(hem, top, 180, 180, color, layer);

    /// <summary>Cloth that flares from under the belt, so many degrees to each side of the front.</summary>
    public static Shapes Skirt(
        this Shapes torso, Color color, float reach = 180, float flare = 0.07f, float hem = 0.19f, int layer = 1) =>
        torso.Surface((int)reach / 15, 2, color, Flared(0, reach, flare, hem, layer));

    public static Shapes WaistApron(this Shapes torso, Color color) => torso
        .Skirt(color, 75, 0.025f, 0.24f).Band(0.42f, 0.47f, color.Darker(0.12f), 2)
        .Pair(side => side.Ellipsoid(At(166, 0.45f, 3), new(0.055f, 0.035f, 0.025f), color, 4));

    public static Shapes Apron(this Shapes torso, Color color) =>
        torso.WaistApron(color).Panel(0.44f, 0.7f, 46, 38, color);

    public static Shapes Tails(this Shapes torso, Color color) =>
        torso.Drape(6, 2, color, Flared(180, 100, 0.06f, 0.17f, 1));

    public static Shapes Cape(this Shapes torso, Color color) => torso.Drape(6, 3, color, (u, v) =>
        Surfaces.Ring(105 + u * 150, float.Lerp(0.34f, 0.17f, v * v), float.Lerp(0.2f, 0.76f, v)));

    /// <summary>The V of a shirt under a jacket.</summary>
    public static Shapes ShirtFront(this Shapes torso, Color color) => torso.Panel(0.47f, 0.78f, 2, 52, color);

    public static Shapes Scarf(this Shapes torso, Color color) => torso
        .Lathe([new(0.17f, 0.68f), new(0.2f, 0.73f), new(0.14f, 0.79f)], color, 10)
        .Panel(0.55f, 0.72f, 1, 42, color, 3);

    public static Shapes BowTie(this Shapes torso, Color color) => torso.Pair(side =>
        side.At(At(0, 0.665f, 4), pitch: 20)
            .Prism([new(-0.01f, 0), new(0.095f, -0.05f), new(0.095f, 0.05f)], 0.035f, color));

    /// <summary>One row down the middle, or two rows so many degrees to either side.</summary>
    public static Shapes Buttons(this Shapes torso, Color color, float apart = 0, float top = 0.58f)
    {
        foreach (var side in apart == 0 ? [torso] : torso.BothSides())
        {
            for (var i = 0; i < 2; i++)
                side.Pinned(apart, top - i * 0.085f).At(default, pitch: -90)
                    .Disc(default, 0.022f, color, sides: 6);
        }

        return torso;
    }

    public static Shapes Epaulettes(this Shapes torso) => torso.Pair(side =>
        side.At(0.2f, 0.7f, 0, roll: -25).Dome(default, new(0.1f, 0.05f, 0.085f), Tone.Gold, 6));

    /// <summary>A frame on the cloth whose -z points outwards.</summary>
    public static Shapes Pinned(this Shapes torso, float round, float y) =>
        torso.At(At(round, y, 2), pitch: 8, yaw: -round);

    static Func<float, float, Vector3> Flared(float middle, float reach, float flare, float hem, int layer) => (u, v) =>
        Surfaces.Ring(middle + (2 * u - 1) * reach, 0.222f + layer * LayerGap + flare * (1 - v),
            float.Lerp(hem, 0.43f, v))
        * new Vector3(1, 1, Depth);

    static Vector3 At(float round, float y, int layer) =>
        Surfaces.Ring(round, Girth.At(y) + layer * LayerGap, y) * new Vector3(1, 1, Depth);
}
