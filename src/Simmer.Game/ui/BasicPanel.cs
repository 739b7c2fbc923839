namespace Simmer.Game;

/// <summary>A window that listens to the bus while shown, and sets its widgets up before its first frame.</summary>
public abstract class BasicPanel : Component
{
    /// <summary>The pop-up has begun to close, and must pay nothing more.</summary>
    public bool IsClosing => UIManager.IsClosing(Entity);

    public void BeDestroy() => Entity.DestroyAtEndOfFrame();

    protected override void OnEnabled() => InitEvent();

    protected override void OnDisabled() => RemoveEvent();

    protected override void OnStart() => InitView();

    protected virtual void InitEvent() { }

    protected virtual void RemoveEvent() { }

    /// <summary>Runs after the opener has filled the panel with its data.</summary>
    protected virtual void InitView() { }
}
