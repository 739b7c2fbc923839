namespace Simmer.Content;

/// <summary>
/// A voice: the sample at a time into a note of a frequency, and how long it rings once it is let go.
/// </summary>
public sealed record Instrument(float Release, Func<float, float, float> Wave)
{
    public static Instrument Marimba { get; } = new(0.25f, (hz, t) =>
        Partial(hz, t, 5) + 0.3f * Partial(4 * hz, t, 22) + 0.06f * Partial(9.2f * hz, t, 60));

    public static Instrument Bell { get; } = new(0.35f, (hz, t) =>
        Partial(hz, t, 6) + 0.35f * Partial(2 * hz, t, 9) + 0.15f * Partial(3.01f * hz, t, 16));

    /// <summary>A mellow electric piano: one sine bends another, less and less as the note fades.</summary>
    public static Instrument Keys { get; } = new(0.12f, (hz, t) =>
        MathF.Sin(MathF.Tau * hz * t + 1.1f * Partial(hz, t, 5)) * MathF.Exp(-2.2f * t));

    public static Instrument Bass { get; } = new(0.06f, (hz, t) =>
        Partial(hz, t, 2.5f) + 0.45f * Partial(2 * hz, t, 5) + 0.18f * Partial(3 * hz, t, 9));

    public static Instrument Flute { get; } = new(0.1f, (hz, t) =>
    {
        var phase = MathF.Tau * hz * t + MathF.Min(t * 2, 0.6f) * MathF.Sin(MathF.Tau * 5.2f * t);
        return (MathF.Sin(phase) + 0.16f * MathF.Sin(2 * phase)) * MathF.Min(1, t * 30) * MathF.Exp(-0.8f * t);
    });

    /// <summary>A drum: the pitch falls to the note's from well above it.</summary>
    public static Instrument Thump { get; } = new(0.05f, (hz, t) =>
        MathF.Sin(MathF.Tau * hz * (t + 0.03f * (1 - MathF.Exp(-45 * t)))) * MathF.Exp(-18 * t));

    /// <summary>A bubble: the pitch rises from the note's.</summary>
    public static Instrument Bubble { get; } = new(0.03f, (hz, t) =>
        MathF.Sin(MathF.Tau * hz * t * (1 + 7 * t)) * MathF.Exp(-30 * t));

    public static Instrument Woodblock { get; } = new(0.03f, (hz, t) =>
        Partial(hz, t, 60) + 0.4f * Partial(2.7f * hz, t, 110));

    /// <summary>The difference of neighbouring noise samples keeps only the hiss.</summary>
    public static Instrument Shaker { get; } = new(0.03f, (_, t) =>
    {
        var index = (uint)MathF.Round(t * AudioClip.SampleRate);
        return (Noise(index) - Noise(index + 1)) * MathF.Min(1, t * 90) * MathF.Exp(-45 * t);
    });

    static float Partial(float hz, float t, float decay) => MathF.Sin(MathF.Tau * hz * t) * MathF.Exp(-decay * t);

    static float Noise(uint index)
    {
        var bits = index * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA77;
        return (float)(bits ^ bits >> 13) / uint.MaxValue - 0.5f;
    }
}
