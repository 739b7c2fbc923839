namespace Simmer.Game;

/// <summary>A full-screen panel on the stack of <see cref="UIPanelManager"/>.</summary>
public abstract class BasePanel : Component
{
    public abstract void OnEnter();

    /// <summary>Another panel was pushed over this one.</summary>
    public abstract void OnPause();

    public abstract void OnResume();

    public abstract void OnExit();
}
