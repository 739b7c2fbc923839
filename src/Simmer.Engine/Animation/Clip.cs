namespace Simmer.Engine;

/// <summary>A keyframed movement of rigid parts. Its times are shares of its length, from 0 to 1.</summary>
public sealed class Clip(float seconds, bool loops = false)
{
    public float Seconds => seconds;
    public bool Loops => loops;

    /// <summary>Where two tracks move the same channel of a part, the later one holds.</summary>
    public List<Track> Tracks { get; } = [];

    /// <summary>Calls made with the animator's entity as playing passes their time, drawn or not.</summary>
    public List<(float At, Action<Entity> Call)> Events { get; } = [];
}
