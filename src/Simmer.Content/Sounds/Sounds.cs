/*
 * Registers a template for each sound under Folder. The clips are made from short phrases, or
 * taken from Music, while Register runs; an entity with its own AudioSource is made when a
 * template's factory is called.
 */
namespace Simmer.Content;

/// <summary>The five interface sounds and the music, all in one key so that they never clash.</summary>
public static class Sounds
{
    public const string Folder = "prefabs/sounds/";

    public static void Register(ResourceCatalog catalog)
    {
        void Add(string name, AudioClip clip, float volume, bool loops = false) =>
            catalog.AddTemplate(Folder + name, () =>
            {
                // The clip is captured from outside the factory, so entities of one template share
                // it and differ only in their source.
                var entity = new Entity(name);
                entity.Add(new AudioSource(clip) { Volume = volume, Loops = loops });
                return entity;
            });

        Add("btnclick", Track.Clip(0.14f, track => track.Phrase(Instrument.Bubble, "C5", 0, 0.1f)), 0.45f);
        Add("UIopen", Track.Clip(0.45f, track => track.Phrase(Instrument.Marimba, "F5 A5 C6", 0, 0.05f)), 0.35f);
        Add("UIclose", Track.Clip(0.4f, track => track.Phrase(Instrument.Marimba, "C5 F4", 0, 0.06f)), 0.35f);
        // Every sold dish rings this, so it is the quietest.
        Add("reward", Track.Clip(0.5f, track => track.Phrase(Instrument.Bell, "C6 F6", 0, 0.06f)), 0.14f);
        Add("SuccessfulDelivery", Track.Clip(1.5f, Fanfare), 0.5f);
        Add("BGM", Music.Clip, 0.35f, loops: true);
    }

    /// <summary>
    /// The keys strike again at step 6, 0.54 seconds in, together with the bell's second F6. Their
    /// fourteen steps last 1.26 seconds, which fits the clip's 1.5.
    /// </summary>
    static void Fanfare(Track track)
    {
        track.Phrase(Instrument.Bell, "F5 A5 C6 F6 - C6 F6 - - - - -", 0, 0.09f);
        foreach (var note in new[] { "F3", "C4", "A4" })
            track.Phrase(Instrument.Keys, $"{note} - - - - . {note} - - - - - - -", 0, 0.09f, 0.35f);
    }
}
