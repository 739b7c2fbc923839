namespace Simmer.Content;

/// <summary>
/// Who is inside an outfit. <paramref name="Features"/> draws hair, beard and glasses about the head's centre.
/// </summary>
sealed record Person(Color Skin, Action<Shapes> Features)
{
    /// <summary>The colour of the eyes and of the face's lines.</summary>
    public Color Ink { get; init; } = 0x33201E;

    public bool HasNose { get; init; } = true;

    public static Person Rider { get; } = new(Tone.Warm, head => head.Fringe(Tone.Cocoa));

    /// <summary>The people who fill the ordinary jobs and the tables.</summary>
    public static IReadOnlyList<Person> Crowd { get; } =
    [
        new(Tone.Fair, head => head.SweptHair(Tone.Chestnut)),
        new(Tone.Warm, head => head.Bob(Tone.Raven)),
        new(Tone.Brown, head => head.Curls(Tone.Raven)),
        new(Tone.Fair, head => head.Fringe(Tone.Blond).Ponytail(Tone.Blond)),
        new(Tone.Tan, head => head.ShortHair(Tone.Cocoa).Moustache(Tone.Cocoa)),
        new(Tone.Fair, head => head.Bob(Tone.Ginger)),
        new(Tone.Warm, head => head.SweptHair(Tone.Raven).Glasses(0xD9483B)),
        new(Tone.Deep, head => head.Fringe(Tone.Raven).Bunches(Tone.Raven)),
        new(Tone.Warm, head => head.ShortHair(Tone.Ginger)),
        new(Tone.Tan, head => head.Fringe(Tone.Chestnut).Ponytail(Tone.Chestnut)),
    ];
}
