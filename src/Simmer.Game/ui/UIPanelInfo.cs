namespace Simmer.Game;

/// <summary>A row of the panel registry.</summary>
/// <param name="panelType">A <see cref="UIPanelType"/> value.</param>
/// <param name="path">The resource path of the template.</param>
/// <param name="AD">Appended to a pop-up's path while native ads are on.</param>
public sealed record UIPanelInfo(string panelType, string path, string AD = "");
