namespace Simmer.Engine;

/// <summary>
/// Euler angles in degrees: roll (z), then pitch (x), then yaw (y); yaw 0 faces +z and yaw 90 faces +x.
/// </summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static Quaternion FromEuler(Vector3 euler) =>
        Quaternion.CreateFromYawPitchRoll(euler.Y * ToRadians, euler.X * ToRadians, euler.Z * ToRadians);

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Looking straight up or down, yaw and roll are the same turn: call all of it yaw.
        return ToDegrees * (MathF.Abs(m.M32) > 0.99999f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Delta(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * ToDegrees;
}
