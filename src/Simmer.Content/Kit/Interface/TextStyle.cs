namespace Simmer.Content;

/// <summary>A way of lettering; vary one with <c>with</c> or <see cref="Sized"/>.</summary>
public sealed record TextStyle(float Size, Color Color, bool Outlined = false)
{
    // Outlined, for plates, ribbons and the open scene
    public static readonly TextStyle Title = new(44, Color.White, Outlined: true);
    public static readonly TextStyle Caption = new(32, Color.White, Outlined: true);
    public static readonly TextStyle Small = new(22, Color.White, Outlined: true);
    public static readonly TextStyle Amount = new(40, Ink.Gold, Outlined: true);

    // Plain, for cream grounds
    public static readonly TextStyle Heading = new(34, Ink.Outline);
    public static readonly TextStyle Body = new(28, Ink.Brown) { Wraps = true };
    public static readonly TextStyle Note = new(22, Ink.Faded) { Wraps = true };

    public TextAlign Align { get; init; }
    public bool Wraps { get; init; }

    public TextStyle Left => this with { Align = TextAlign.Left };
    public TextStyle Right => this with { Align = TextAlign.Right };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Color color) => this with { Color = color };
}
