namespace Simmer.Game;

/// <summary>The developers' notes, written to the engine's log while the switch is on.</summary>
public static class IDebug
{
    public static bool logSwitch = true;

    public static void Log(params ReadOnlySpan<object?> values)
    {
        if (logSwitch) Engine.Log.Info(Join(values));
    }

    public static void LogError(params ReadOnlySpan<object?> values)
    {
        if (logSwitch) Engine.Log.Error(Join(values));
    }

    /// <summary>An error line for something expected, which the error list shows but which is no fault.</summary>
    public static void LogRoutineError(params ReadOnlySpan<object?> values)
    {
        if (logSwitch) Engine.Log.RoutineError(Join(values));
    }

    static string Join(ReadOnlySpan<object?> values) => values.IsEmpty ? "" : string.Join(',', values) + " ";
}
