namespace Simmer.Game;

/// <summary>A plain object that reaches a component of the scene by name.</summary>
public sealed class NonMonoBehaviour
{
    public void Test() => Scene.Find("ExternalGameObject")?.Get<TestComponent>()?.Test("Hello World!");
}
