namespace Simmer.Engine;

/// <summary>The log stream. It keeps nothing: the host, the tests and the developer overlay listen to it.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogKind.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogKind.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogKind.Error, message, Environment.StackTrace));

    public static void RoutineError(string message) =>
        Written?.Invoke(new(LogKind.Error, message) { IsRoutine = true });

    public static void Exception(Exception error) =>
        Written?.Invoke(new(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));
}
