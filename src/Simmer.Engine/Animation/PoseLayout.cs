namespace Simmer.Engine;

/// <summary>
/// Lays the parts that a set of clips move out as one row of numbers, so that poses blend in a plain loop.
/// </summary>
sealed class PoseLayout
{
    public const int ChannelsPerPart = (int)Channel.Alpha + 1;

    readonly Dictionary<Clip, (int Slot, Curve Curve)[]> tracks = [];
    readonly float[] atRest;

    public PoseLayout(IEnumerable<Clip> clips)
    {
        foreach (var clip in clips) tracks[clip] = [.. clip.Tracks.Select(track => (SlotOf(track), track.Curve))];
        atRest = new float[Size];
        for (var slot = 0; slot < Size; slot++) atRest[slot] = slot % ChannelsPerPart < (int)Channel.ScaleX ? 0 : 1;
    }

    /// <summary>Each part's path, with a bit for every channel of it that some clip moves.</summary>
    public OrderedDictionary<string, int> Parts { get; } = [];

    public int Size => Parts.Count * ChannelsPerPart;

    public void Sample(Clip clip, float time, Span<float> pose)
    {
        atRest.CopyTo(pose);
        foreach (var (slot, curve) in tracks[clip]) pose[slot] = curve.At(time);
    }

    int SlotOf(Track track)
    {
        Parts[track.Path] = Parts.GetValueOrDefault(track.Path) | 1 << (int)track.Channel;
        return Parts.IndexOf(track.Path) * ChannelsPerPart + (int)track.Channel;
    }
}
