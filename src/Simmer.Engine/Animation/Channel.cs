namespace Simmer.Engine;

/// <summary>
/// One number of a part that a clip can move. Positions and angles are added to the part's rest pose, and scales
/// multiply it; a part shows while <see cref="Visible"/> is at least a half; <see cref="Alpha"/> is for widgets.
/// </summary>
public enum Channel
{
    X,
    Y,
    Z,
    Pitch,
    Yaw,
    Roll,
    ScaleX,
    ScaleY,
    ScaleZ,
    Visible,
    Alpha,
}
