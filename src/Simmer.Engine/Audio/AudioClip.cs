namespace Simmer.Engine;

/// <summary>A mono sound, whose samples are made when something first needs to hear it.</summary>
public sealed class AudioClip(float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public float Seconds => seconds;

    /// <summary>From -1 to 1. The first read can be slow, so a window does it off the main thread.</summary>
    public float[] Samples => samples.Value;
}
