namespace Simmer.Engine;

/// <summary>
/// A value moving over time. It reads its starting value when its delay is over, runs whether or not its target is
/// shown, and dies quietly with that target.
/// </summary>
public sealed class Tween
{
    readonly Func<Action<float>> begin;
    readonly long steps;
    Action<float>? apply;
    Action? completed;
    Ease ease;
    long startFrame = Time.Frame;
    bool loops;
    bool yoyo;
    bool ended;
    bool killed;

    internal Tween(Entity target, float seconds, Func<Action<float>> begin)
    {
        Target = target;
        steps = Time.StepsIn(seconds);
        this.begin = begin;
    }

    public bool IsOver => ended || killed || Target.IsDestroyed;

    internal Entity Target { get; }

    public Tween Eased(Ease by)
    {
        ease = by;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        startFrame += Time.StepsIn(seconds);
        return this;
    }

    /// <summary>Repeats without end: from the start each time, or there and back.</summary>
    public Tween Looping(bool backAndForth = false)
    {
        (loops, yoyo) = (true, backAndForth);
        return this;
    }

    public Tween Then(Action onComplete)
    {
        completed += onComplete;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => killed = true;

    internal void Step()
    {
        var elapsed = Time.Frame - startFrame;
        if (IsOver || elapsed <= 0) return;

        // A tween whose setter throws stays ended, rather than throwing on every step.
        ended = true;
        (apply ??= begin())(ease.Apply(Progress(elapsed)));
        ended = !loops && elapsed >= steps;
        if (ended && !killed) completed?.Invoke();
    }

    float Progress(long elapsed)
    {
        if (!loops) return (float)elapsed / steps;
        var within = (float)(elapsed % steps) / steps;
        return yoyo && elapsed / steps % 2 == 1 ? 1 - within : within;
    }
}
