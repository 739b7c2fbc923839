namespace Simmer.Engine;

/// <summary>The keys that anything listens to.</summary>
public enum Key
{
    Space,
    Backspace,
    Enter,
    Paste,
    Left,
    Right,
    Up,
    Down,
}
