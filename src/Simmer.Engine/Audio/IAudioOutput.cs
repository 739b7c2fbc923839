namespace Simmer.Engine;

/// <summary>Where sounds go. A source plays at most one voice.</summary>
public interface IAudioOutput
{
    /// <summary>Plays the source's clip from its start after the delay, in place of its earlier voice.</summary>
    void Play(AudioSource source, float delay);

    void Stop(AudioSource source);

    void SetPaused(bool paused);
}
