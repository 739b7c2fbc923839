namespace Simmer.Engine;

/// <summary>What the finger did in a step.</summary>
public enum GestureType
{
    TouchDown,
    Swipe,
    TouchUp,
}
