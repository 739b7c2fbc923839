namespace Simmer.Game;

/// <summary>The handlers of one bus key, in the order in which they subscribed.</summary>
public sealed class DelegateEvent(Enum key)
{
    /// <summary>A bus handler; two made from the same object and method are equal.</summary>
    public delegate void EventHandler(EventData e);

    // Delegates are immutable, so a send in progress never sees a subscription change.
    EventHandler? eventHandle;

    /// <summary>The key, boxed once here so that a send allocates nothing.</summary>
    public Enum Key => key;

    public int Count => eventHandle?.GetInvocationList().Length ?? 0;

    public void addListener(EventHandler handler) => eventHandle += handler;

    public void removeListener(EventHandler? handler) => eventHandle -= handler;

    public void Handle(EventData e) => eventHandle?.Invoke(e);
}
