namespace Simmer.Game;

/// <summary>Remembers what one owner has subscribed to on the bus, so that it can leave everything at once.</summary>
public sealed class Subscriptions
{
    readonly List<Action> removals = [];

    public void On<TKey>(TKey key, DelegateEvent.EventHandler handler) where TKey : struct, Enum
    {
        Eee.on(key, handler);
        removals.Add(() => Eee.off(key, handler));
    }

    public void Clear()
    {
        foreach (var remove in removals) remove();
        removals.Clear();
    }
}
