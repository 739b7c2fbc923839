namespace Simmer.Engine;

/// <summary>Plays one clip.</summary>
public sealed class AudioSource(AudioClip clip) : Component
{
    double endsAt;

    public AudioClip Clip => clip;
    public bool Loops { get; init; }
    public float Volume { get; init; } = 1;

    /// <summary>By game time, so that it is the same with and without a sound device.</summary>
    public bool IsPlaying => Time.Seconds < endsAt;

    public void Play(float delay = 0)
    {
        endsAt = Loops ? double.PositiveInfinity : Time.Seconds + delay + clip.Seconds;
        World.Settings.Audio?.Play(this, delay);
    }

    public void Stop()
    {
        endsAt = 0;
        World.Settings.Audio?.Stop(this);
    }

    protected override void OnDestroyed() => Stop();
}
