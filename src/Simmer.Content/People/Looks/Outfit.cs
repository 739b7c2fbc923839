namespace Simmer.Content;

/// <summary>What a figure wears.</summary>
sealed class Outfit(Color top, Color trousers)
{
    public Color Top { get; } = top;
    public Color Trousers => trousers;
    public Color Sleeves { get; init; } = top;
    public Color Shoes { get; init; } = Tone.Leather;

    /// <summary>The colour at the wrists; without one the sleeves are short.</summary>
    public Color? Cuffs { get; init; }

    /// <summary>The colour of the hands where they are not bare.</summary>
    public Color? Gloves { get; init; }

    /// <summary>Draws about the head's centre.</summary>
    public Action<Shapes>? Hat { get; init; }

    /// <summary>Draws on the torso, with heights from the ground.</summary>
    public Action<Shapes>? Details { get; init; }
}
