namespace Simmer.Content;

/// <summary>The few ways in which scenery moves. Props look at -z.</summary>
public static class Courses
{
    /// <summary>Goes along a way over and over, looking where it goes; the way should end out of sight.</summary>
    public static Course Travel(Vector3 way, float speed, float head = 0) =>
        seconds => (way * ((seconds * speed / way.Length() + head) % 1), new(0, Angles.YawOf(-way), 0));

    /// <summary>Travels with the hop and roll of a toy's walk.</summary>
    public static Course Stroll(Vector3 way, float head = 0) => seconds =>
    {
        var (offset, euler) = Travel(way, 0.8f, head)(seconds);
        var step = MathF.Sin(seconds * 7 + head * 20);
        return (offset + new Vector3(0, MathF.Abs(step) * 0.06f, 0), euler with { Z = step * 5 });
    };

    public static Course Bob(float yaw, float phase = 0) => seconds => (
        new(0, MathF.Sin(seconds * 1.3f + phase) * 0.05f, 0),
        new(MathF.Sin(seconds * 0.9f + phase) * 2, yaw, MathF.Sin(seconds * 1.1f + phase * 2) * 3));

    public static Course Sway(Vector3 reach, float pace, float yaw = 0) =>
        seconds => (reach * MathF.Sin(seconds * pace), new(0, yaw, 0));

    public static Course Circle(float radius, float degreesPerSecond, float start = 0, float lean = 0) => seconds =>
    {
        var angle = start + seconds * degreesPerSecond;
        var (sin, cos) = MathF.SinCos(angle * Angles.ToRadians);
        return (new Vector3(sin, 0, cos) * radius, new(0, angle - 90, lean));
    };

    /// <summary>Sinks by a height, drifting, and starts again; what falls should repeat at that height.</summary>
    public static Course Fall(float height, float speed, float phase) => seconds => (
        new(MathF.Sin(seconds * 0.7f + phase) * 0.4f, -(seconds * speed % height), MathF.Cos(seconds * 0.5f) * 0.3f),
        Vector3.Zero);
}
