namespace Simmer.Content;

/// <summary>
/// The names of a figure's bones. Figures face -z, so their right is -x. Clips place the hands directly and the arms
/// follow, which keeps plates level and tools on their mark.
/// </summary>
sealed record Rig(string Root, string RightShoulder, string RightWrist, string LeftShoulder, string LeftWrist)
{
    public const float HipHeight = 0.3f;
    public const float NeckHeight = 0.76f;

    /// <summary>The left shoulder and hand at rest, from the ground between the feet.</summary>
    public static readonly Vector3 ShoulderAt = new(0.15f, 0.67f, 0), HandAt = new(0.3f, 0.42f, -0.03f);

    public static Rig Ordinary { get; } = new("Dummy001", "Dummy002", "Bone008", "Dummy003", "Bone006");
    public static Rig Special { get; } = new("Circle001", "Circle002", "Bone006", "Circle003", "Bone008");

    public string Hips { get; } = Root + "/Bone001";
    public string Chest { get; } = Root + "/Bone001/Bone002/Bone003";
    public string Head => Chest + "/Bone004";
    public string LeftLeg => Hips + "/Bone010";
    public string RightLeg => Hips + "/Bone011";
    public string LeftHand => $"{Chest}/{LeftShoulder}/{LeftWrist}";
    public string RightHand => $"{Chest}/{RightShoulder}/{RightWrist}";

    public static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };
}
