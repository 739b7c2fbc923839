namespace Simmer.Content;

/// <summary>
/// A length of sound that notes are mixed into. What rings past its end comes in at its start, so it loops.
/// </summary>
public sealed class Track(float seconds)
{
    const float AttackSeconds = 0.003f;
    const float Peak = 0.85f;
    const int Repeats = 3;

    readonly float[] samples = new float[SampleAt(seconds)];
    readonly Dictionary<(Instrument, int, float), float[]> notes = [];

    public static AudioClip Clip(float seconds, Action<Track> compose) => new(seconds, () =>
    {
        var track = new Track(seconds);
        compose(track);
        var gain = Peak / track.samples.Max(MathF.Abs);
        foreach (ref var sample in track.samples.AsSpan()) sample *= gain;
        return track.samples;
    });

    /// <summary>The number of a note such as "C4" (60) or "Bb3".</summary>
    public static int Pitch(string name) =>
        12 * (name[^1] - '0' + 1) + "C D EF G A B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };

    public void Note(Instrument instrument, int pitch, float start, float length, float volume = 1)
    {
        if (!notes.TryGetValue((instrument, pitch, length), out var note))
            notes[(instrument, pitch, length)] = note = Render(instrument, pitch, length);
        var first = SampleAt(start);
        for (var i = 0; i < note.Length; i++) samples[(first + i) % samples.Length] += note[i] * volume;
    }

    /// <summary>Plays notes one to a step: "C5 - . E5" holds C for two steps, rests for one, and plays E.</summary>
    public void Phrase(Instrument instrument, string phrase, float start, float step, float volume = 1)
    {
        var steps = phrase.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".") continue;
            var held = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
            Note(instrument, Pitch(steps[i]), start + i * step, held * step, volume);
        }
    }

    /// <summary>Adds a few soft repeats, which puts the notes in a room.</summary>
    public void Echo(float delay, float volume)
    {
        // Going backwards leaves what is echoed still dry, so only the end, which wraps round, needs a copy.
        var dryEnd = samples[^SampleAt(delay * Repeats)..];
        for (var i = samples.Length - 1; i >= 0; i--)
        {
            var gain = volume;
            for (var repeat = 1; repeat <= Repeats; repeat++, gain *= volume)
            {
                var from = i - SampleAt(delay * repeat);
                samples[i] += (from >= 0 ? samples[from] : dryEnd[^-from]) * gain;
            }
        }
    }

    static int SampleAt(float time) => (int)((double)time * AudioClip.SampleRate);

    static float[] Render(Instrument instrument, int pitch, float length)
    {
        var hz = 440 * MathF.Pow(2, (pitch - 69) / 12f);
        var note = new float[SampleAt(length + instrument.Release)];
        for (var i = 0; i < note.Length; i++)
        {
            var t = (float)i / AudioClip.SampleRate;
            var fade = Math.Clamp(1 - (t - length) / instrument.Release, 0, 1);
            note[i] = instrument.Wave(hz, t) * MathF.Min(1, t / AttackSeconds) * fade * fade;
        }

        return note;
    }
}
