using System.Collections.Concurrent;

namespace Simmer.Engine;

/// <summary>Hands work from other threads to the start of the next step.</summary>
public static class MainThread
{
    static readonly Queue<(Task Task, Action Callback)> Awaited = [];
    static ConcurrentQueue<Action> posted = [];

    /// <summary>Safe from any thread.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>
    /// Calls back with a task's result, in the order of completion. A task that failed is logged instead.
    /// </summary>
    public static void When<T>(Task<T> task, Action<T> callback)
    {
        void Deliver() => callback(task.GetAwaiter().GetResult());

        if (World.Settings.WaitsForBackgroundWork)
        {
            Awaited.Enqueue((task, Deliver));
            return;
        }

        // An answer that comes after its run has ended lands in a queue that nobody reads any more.
        var queue = posted;
        task.ContinueWith(_ => queue.Enqueue(Deliver), TaskScheduler.Default);
    }

    internal static void Drain()
    {
        for (var left = Awaited.Count; left > 0; left--)
        {
            var (task, callback) = Awaited.Dequeue();
            Task.WaitAny(task);
            if (World.Settings.HoldsResults()) Awaited.Enqueue((task, callback));
            else Guard.Run(callback);
        }

        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--) Guard.Run(action);
    }

    internal static void Reset()
    {
        Awaited.Clear();
        posted = [];
    }
}
