using System.Runtime.CompilerServices;

namespace Simmer.Game;

/// <summary>The event bus: synchronous, on the main thread, in subscription order.</summary>
public static class Eee
{
    static readonly Dictionary<(Type, int), DelegateEvent> eventTypeListeners = [];

    /// <summary>The subscriptions over all keys; a count that keeps growing is a leak.</summary>
    public static int HandlerCount => eventTypeListeners.Values.Sum(entry => entry.Count);

    /// <summary>Subscribes a handler; one that is added twice runs twice.</summary>
    public static void on<TKey>(TKey key, DelegateEvent.EventHandler handler) where TKey : struct, Enum
    {
        if (!eventTypeListeners.TryGetValue(Identify(key), out var entry))
            eventTypeListeners[Identify(key)] = entry = new DelegateEvent(key);
        entry.addListener(handler);
    }

    /// <summary>Removes the latest subscription of the handler, if there is one.</summary>
    public static void off<TKey>(TKey key, DelegateEvent.EventHandler? handler) where TKey : struct, Enum
    {
        if (eventTypeListeners.TryGetValue(Identify(key), out var entry)) entry.removeListener(handler);
    }

    /// <summary>Calls the key's handlers; a failure in one ends the send and reaches the sender.</summary>
    public static void Invoke<TKey>(TKey key, object? data = null) where TKey : struct, Enum
    {
        if (eventTypeListeners.TryGetValue(Identify(key), out var entry)) entry.Handle(new EventData(entry.Key, data));
    }

    public static void send<TKey>(TKey key, object? data = null) where TKey : struct, Enum => Invoke(key, data);

    static (Type, int) Identify<TKey>(TKey key) where TKey : struct, Enum =>
        (typeof(TKey), Unsafe.BitCast<TKey, int>(key));
}
