namespace Simmer.Game;

/// <summary>A <see cref="BasicPanel"/> that is opened as a pop-up.</summary>
public abstract class BasePopPanel : BasicPanel;
