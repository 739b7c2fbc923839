/*
 * Composes the background tune from text: each section of Form names a melody, eight chords and a
 * lead instrument. Track.Clip is given Compose to fill the track. Compose lays down the melodies
 * section by section, then the echo, then harmony and percussion bar by bar. Start times are in
 * seconds from the start of the piece, worked out from Quaver.
 */
namespace Simmer.Content;

/// <summary>The kitchen's tune: an easy bossa in F, thirty-two bars of eight quavers, in the form A A B A.</summary>
static class Music
{
    /// <summary>
    /// At 120 crotchets a minute a quaver lasts 0.25 seconds, so a bar takes 2 and a section 16.
    /// </summary>
    const float Quaver = 60f / 120 / 2;
    const float Bar = 8 * Quaver;
    const float Section = 8 * Bar;

    const string Opening =
        "A4 . C5 F5 . E5 . C5 | D5 - . A4 . C5 - . | Bb4 . D5 G5 . F5 . D5 | E5 - . C5 . G4 - . |";

    const string Question =
        "C5 . E5 A5 . G5 . E5 | F#5 - . D5 . A4 . C5 | Bb4 . D5 . F5 . A5 G5 | - - . . E5 D5 C5 Bb4";
    const string Answer = "A4 . C5 E5 . G5 . A5 | F#5 - . A5 . F#5 . D5 | G5 . D5 Bb4 . C5 . E5 | F5 - - - . . . .";

    const string Bridge =
        "D5 - - F5 - - A5 - | G5 - - F5 - - Db5 - | C5 - - E5 - - G5 - | F#5 - - - - . D5 C5 |"
        + "Bb4 - - D5 - - F5 - | A5 - - G5 - - D5 - | F5 - - E5 - - D5 - | C5 - - - - - . .";

    /// <summary>Each chord's bass note, then the notes that the keys play.</summary>
    static readonly Dictionary<string, string> Chords = new()
    {
        ["F"] = "F2 A3 C4 E4",
        ["Dm"] = "D2 A3 C4 F4",
        ["Gm"] = "G2 Bb3 D4 F4",
        ["C7"] = "C2 Bb3 D4 E4",
        ["Am"] = "A2 G3 C4 E4",
        ["D7"] = "D2 A3 C4 F#4",
        ["Bb"] = "Bb2 A3 D4 F4",
        ["Bbm"] = "Bb2 G3 Db4 F4",
        ["G7"] = "G2 B3 D4 F4",
    };

    /// <summary>
    /// Each section needs eight chords, one a bar: Compose numbers the bars by running the chord
    /// lists together, so a list of seven would pull later harmony a bar ahead of its melody.
    /// </summary>
    static readonly (string Melody, string Chords, Instrument Lead)[] Form =
    [
        (Opening + Question, "F Dm Gm C7 Am D7 Gm C7", Instrument.Marimba),
        (Opening + Answer, "F Dm Gm C7 Am D7 C7 F", Instrument.Marimba),
        (Bridge, "Bb Bbm Am D7 Gm G7 Gm C7", Instrument.Flute),
        (Opening + Answer, "F Dm Gm C7 Am D7 C7 F", Instrument.Bell),
    ];

    /// <summary>
    /// Has to stay below Form, because static initialisers run in text order and Form.Length is
    /// read here. Four sections give 64 seconds.
    /// </summary>
    public static AudioClip Clip { get; } = Track.Clip(Form.Length * Section, Compose);

    static void Compose(Track track)
    {
        foreach (var (index, section) in Form.Index())
        {
            var volume = section.Lead == Instrument.Marimba ? 0.5f : 0.3f;
            track.Phrase(section.Lead, section.Melody, index * Section, Quaver, volume);
        }

        track.Echo(1.5f * Quaver, 0.2f);

        foreach (var (bar, chord) in Form.SelectMany(section => section.Chords.Split(' ')).Index())
        {
            Harmony(track, bar, [.. Chords[chord].Split(' ').Select(Track.Pitch)]);
            Percussion(track, bar);
        }
    }

    static void Harmony(Track track, int bar, int[] chord)
    {
        const int Fifth = 7;
        // Over an F chord this gives F2, C3, C3, F2. Each length runs out before the next note
        // starts: 0 + 2.6 is short of 3.
        foreach (var (quaver, length, up) in new[] { (0, 2.6f, 0), (3, 0.8f, Fifth), (4, 2.6f, Fifth), (7, 0.8f, 0) })
            track.Note(Instrument.Bass, chord[0] + up, bar * Bar + quaver * Quaver, length * Quaver, 0.36f);

        foreach (var quaver in Clave(bar))
            foreach (var (order, pitch) in chord.Skip(1).Index())
                track.Note(Instrument.Keys, pitch, bar * Bar + quaver * Quaver + order * 0.008f, 1.4f * Quaver, 0.11f);
    }

    static void Percussion(Track track, int bar)
    {
        for (var quaver = 0; quaver < 8; quaver++)
        {
            var start = bar * Bar + quaver * Quaver;
            track.Note(Instrument.Shaker, 0, start, 0.08f, quaver % 2 == 0 ? 0.09f : 0.15f);
            if (quaver % 4 == 0) track.Note(Instrument.Thump, Track.Pitch("A1"), start, 0.15f, 0.25f);
            if (bar >= 8 && Clave(bar).Contains(quaver))
                track.Note(Instrument.Woodblock, Track.Pitch("C6"), start, 0.05f, 0.07f);
        }
    }

    /// <summary>
    /// Two bars make one pattern of sixteen quavers, struck at 0, 3, 6, 10 and 13.
    /// </summary>
    static int[] Clave(int bar) => bar % 2 == 0 ? [0, 3, 6] : [2, 5];
}
