namespace Simmer.Engine;

/// <summary>How a tween's progress runs over its time.</summary>
public enum Ease
{
    OutQuad,
    InQuad,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    OutCirc,
    OutBack,
}
