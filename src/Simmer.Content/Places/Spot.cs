namespace Simmer.Content;

/// <summary>A place to build a prop in: one frame shared by all of a model's materials, and dice for variety.</summary>
public sealed class Spot(Model model, Random dice, Func<Shapes, Shapes>? frame = null)
{
    public Shapes Solid => field ??= Framed(model.Solid);

    public Shapes Glowing => field ??= Framed(model.Glowing);

    public Shapes Effect => field ??= Framed(model.Effect);

    public Spot At(float x, float y, float z, float yaw = 0) =>
        new(model, dice, shapes => Framed(shapes).At(x, y, z, yaw: yaw));

    public Spot Scaled(float scale) => new(model, dice, shapes => Framed(shapes).Scaled(scale));

    public float Between(float low, float high) => float.Lerp(low, high, dice.NextSingle());

    public Color Pick(params ReadOnlySpan<Color> colors) => colors[dice.Next(colors.Length)];

    /// <summary>The colour, a little lighter or darker by chance.</summary>
    public Color Vary(Color color, float share) =>
        dice.Next(2) == 0 ? color.Lighter(Between(0, share * 2)) : color.Darker(Between(0, share / 2));

    Shapes Framed(Shapes shapes) => frame?.Invoke(shapes) ?? shapes;
}
