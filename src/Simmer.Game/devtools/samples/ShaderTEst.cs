namespace Simmer.Game;

/// <summary>Turns its own image grey.</summary>
public sealed class ShaderTEst : Component
{
    protected override void OnCreated() => GrayManager.SetUIGray(Entity.Require<Image>());
}
