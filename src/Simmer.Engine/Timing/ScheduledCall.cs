namespace Simmer.Engine;

/// <summary>A pending call. It is live while it stands in its owner's list.</summary>
sealed class ScheduledCall(List<ScheduledCall> owner, Action action, double due, float interval)
{
    public List<ScheduledCall> Owner => owner;
    public Action? Action { get; set; } = action;
    public double Due { get; set; } = due;
    public float Interval => interval;
}
