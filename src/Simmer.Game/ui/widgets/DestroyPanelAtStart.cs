namespace Simmer.Game;

/// <summary>Removes a placeholder from a scene once the scene runs.</summary>
public sealed class DestroyPanelAtStart : Component
{
    public Entity? ui;

    protected override void OnStart() => ui?.Destroy();
}
