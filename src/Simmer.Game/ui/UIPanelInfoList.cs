namespace Simmer.Game;

/// <summary>The panel registry as it is stored.</summary>
public sealed record UIPanelInfoList(List<UIPanelInfo> panelInfoList);
