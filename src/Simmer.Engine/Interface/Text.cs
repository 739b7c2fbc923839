namespace Simmer.Engine;

/// <summary>Bold lettering, centred in its rectangle's height, with &lt;color=…&gt; and &lt;size=…&gt; tags.</summary>
public sealed class Text : Graphic
{
    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 30;
    public TextAlign Align { get; set; }

    /// <summary>Begins at the top of the rectangle instead of being centred in its height.</summary>
    public bool FromTop { get; set; }

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Takes a smaller size where the text would not fit its rectangle.</summary>
    public bool ShrinksToFit { get; set; } = true;
}
