namespace Simmer.Game;

/// <summary>Where the hand is, measured from its step's target. Unturned, it points down.</summary>
public readonly record struct HandPose(float X, float Y, float Degrees, bool Mirrored = false)
{
    /// <summary>The same pose on the target's other side.</summary>
    public HandPose Flipped => new(-X, Y, -Degrees, !Mirrored);
}
