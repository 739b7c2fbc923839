namespace Simmer.Engine;

/// <summary>Delayed calls that belong to no component, and that can all be cancelled at a stroke.</summary>
public static class GameTimer
{
    static readonly List<ScheduledCall> Calls = [];

    public static void After(float seconds, Action action) => Schedule.Add(Calls, seconds, 0, action);

    public static void Cancel(Action action) => Schedule.Cancel(Calls, action);

    public static void CancelAll() => Schedule.Cancel(Calls, null);
}
