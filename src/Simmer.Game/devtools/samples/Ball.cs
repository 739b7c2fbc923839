namespace Simmer.Game;

/// <summary>Marks the ball of the test scene.</summary>
public sealed class Ball : Component;
