namespace Simmer.Game;

/// <summary>Shows what it is told.</summary>
public sealed class TestComponent : Component
{
    public required Text label;

    public void Test(string message) => label.Value = message;
}
