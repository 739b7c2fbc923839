namespace Simmer.Engine;

/// <summary>How far an animator has played one state, and over how many seconds that state fades in.</summary>
readonly record struct Playback(AnimationState State, float Fade, double Seconds)
{
    public double Lengths => Seconds / State.Clip.Seconds;
    public float ClipTime => (float)(State.Clip.Loops ? Lengths % 1 : Math.Min(Lengths, 1));
    public float Weight => Seconds >= Fade ? 1 : (float)Seconds / Fade;

    public Playback After(float seconds) => this with { Seconds = Seconds + seconds };

    /// <summary>
    /// Whether playing has crossed a time of the clip since it stood at <paramref name="before"/> lengths.
    /// </summary>
    public bool HasPassed(float time, double before) =>
        Lengths > time + (State.Clip.Loops ? Math.Ceiling(before - time) : 0) && (State.Clip.Loops || before <= time);
}
