namespace Simmer.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
