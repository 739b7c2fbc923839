namespace Simmer.Content;

/// <summary>
/// Writes a clip part by part: <c>Motion.Loop(0.6f).Part("lid").Y(0, 0.1f, 0).Roll(-5, 5, -5)</c>. Plain values are
/// evenly spaced over the clip; pairs are (share of the clip, value). Positions and angles count from the part's rest
/// pose. Until a part is named, the tracks move the animator's own entity.
/// </summary>
public sealed class Motion
{
    readonly Clip clip;
    string path = "";
    bool smooth = true;

    Motion(Clip clip) => this.clip = clip;

    public static implicit operator Clip(Motion motion) => motion.clip;

    /// <summary>A clip that holds its last pose.</summary>
    public static Motion Once(float seconds) => new(new(seconds));

    public static Motion Loop(float seconds) => new(new(seconds, loops: true));

    /// <summary>The rest pose.</summary>
    public static Motion Still() => Loop(1);

    public Motion Part(string childPath)
    {
        (path, smooth) = (childPath, true);
        return this;
    }

    /// <summary>This part's further tracks run at an even pace from key to key, as an endless turn needs.</summary>
    public Motion Linear()
    {
        smooth = false;
        return this;
    }

    public Motion X(params float[] values) => Move(Channel.X, Curve.Through(values));

    public Motion X(params (float, float)[] keys) => Move(Channel.X, new(keys));

    public Motion Y(params float[] values) => Move(Channel.Y, Curve.Through(values));

    public Motion Y(params (float, float)[] keys) => Move(Channel.Y, new(keys));

    public Motion Z(params float[] values) => Move(Channel.Z, Curve.Through(values));

    public Motion Z(params (float, float)[] keys) => Move(Channel.Z, new(keys));

    public Motion Pitch(params float[] values) => Move(Channel.Pitch, Curve.Through(values));

    public Motion Pitch(params (float, float)[] keys) => Move(Channel.Pitch, new(keys));

    public Motion Yaw(params float[] values) => Move(Channel.Yaw, Curve.Through(values));

    public Motion Yaw(params (float, float)[] keys) => Move(Channel.Yaw, new(keys));

    public Motion Roll(params float[] values) => Move(Channel.Roll, Curve.Through(values));

    public Motion Roll(params (float, float)[] keys) => Move(Channel.Roll, new(keys));

    public Motion Scale(params float[] values) => Resize(Curve.Through(values), Curve.Through(values));

    public Motion Scale(params (float, float)[] keys) => Resize(new(keys), new(keys));

    /// <summary>Heights, with the width giving way so that the part keeps its bulk.</summary>
    public Motion Squash(params float[] heights) =>
        Resize(Curve.Through([.. heights.Select(height => 1 / MathF.Sqrt(height))]), Curve.Through(heights));

    public Motion Alpha(params float[] values) => Move(Channel.Alpha, Curve.Through(values));

    public Motion Alpha(params (float, float)[] keys) => Move(Channel.Alpha, new(keys));

    public Motion Event(float at, Action<Entity> call)
    {
        clip.Events.Add((at, call));
        return this;
    }

    public Motion Move(Channel channel, Curve curve)
    {
        clip.Tracks.Add(new(path, channel, smooth ? curve : curve.Straightened()));
        return this;
    }

    Motion Resize(Curve width, Curve height) =>
        Move(Channel.ScaleX, width).Move(Channel.ScaleY, height).Move(Channel.ScaleZ, width);
}
