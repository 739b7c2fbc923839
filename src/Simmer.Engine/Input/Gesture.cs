namespace Simmer.Engine;

/// <summary>What the finger did in this step.</summary>
/// <param name="Position">In screen pixels from the bottom left.</param>
/// <param name="Delta">The movement since the last gesture.</param>
/// <param name="OverInterface">The touch began on a graphic that takes touches.</param>
/// <param name="IsTap">A touch-up that ends a touch which hardly moved.</param>
public readonly record struct Gesture(
    GestureType Type, Vector2 Position, Vector2 Delta, bool OverInterface, bool IsTap);
