namespace Simmer.Game;

/// <summary>Opens the main panel, for a scene that does not do so through <see cref="Main"/>.</summary>
public sealed class GameRoot : Component
{
    protected override void OnStart() => UIPanelManager.Instance.PushPanel(UIPanelType.MainPanel);
}
