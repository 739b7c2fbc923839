namespace Simmer.Engine;

/// <summary>
/// One number of a part that a clip can move. Positions and angles are added to the part's rest pose, and scales
/// multiply it; <see cref="Alpha"/> is for widgets.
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
    Alpha,
}
