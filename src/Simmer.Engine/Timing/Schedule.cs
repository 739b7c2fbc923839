namespace Simmer.Engine;

/// <summary>
/// The queue behind all delayed and repeating calls. Calls due in one step run in the order they were made.
/// </summary>
static class Schedule
{
    static readonly PriorityQueue<ScheduledCall, (long Frame, long Order)> Queue = new();
    static long order;

    public static void Reset()
    {
        GameTimer.CancelAll();
        Queue.Clear();
    }

    public static void Add(List<ScheduledCall> owner, float delay, float interval, Action action)
    {
        var call = new ScheduledCall(owner, action, Time.Seconds + delay, interval);
        owner.Add(call);
        Enqueue(call);
    }

    /// <summary>Cancels an owner's calls of one method, or all of them.</summary>
    public static void Cancel(List<ScheduledCall>? owner, Action? action)
    {
        for (var i = (owner?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (action is not null && owner![i].Action != action) continue;
            owner![i].Action = null;
            owner.RemoveAt(i);
        }
    }

    public static void Step()
    {
        while (Queue.TryPeek(out var call, out var when) && when.Frame <= Time.Frame)
        {
            Queue.Dequeue();
            if (call.Action is not { } action) continue;
            if (call.Interval > 0)
            {
                call.Due += call.Interval;
                Enqueue(call);
            }
            else
            {
                call.Owner.Remove(call);
            }

            Guard.Run(action);
        }
    }

    static void Enqueue(ScheduledCall call) =>
        Queue.Enqueue(call, (Time.Frame + Time.StepsIn(call.Due - Time.Seconds), order++));
}
