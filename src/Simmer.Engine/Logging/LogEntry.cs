namespace Simmer.Engine;

/// <summary>One line of the log stream.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace = "")
{
    /// <summary>An error line that marks an expected event, at that level only so that a developer sees it.</summary>
    public bool IsRoutine { get; init; }

    public bool IsFault => Kind is LogKind.Error or LogKind.Exception && !IsRoutine;
}
