using System.Diagnostics.CodeAnalysis;

namespace Simmer.Engine;

/// <summary>
/// A behaviour on an entity. The hooks run in this order: <see cref="OnCreated"/> and <see cref="OnEnabled"/> inside
/// the call that first makes the entity active; <see cref="OnStart"/> before the first update; the updates;
/// <see cref="OnDisabled"/>; <see cref="OnDestroyed"/>. Delayed calls go on while the entity is hidden and end with
/// it; updates and tasks wait while it is hidden.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    bool created;
    bool started;

    public Entity Entity { get; internal set; } = null!;

    /// <summary>The entity of a component that sits in the interface.</summary>
    public Widget Widget => (Widget)Entity;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Entity is not null) Refresh();
        }
    }

    /// <summary>Enabled, on an active entity.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsListed { get; set; }
    internal List<ScheduledCall>? Calls { get; private set; }

    /// <summary>Tasks started before the last <see cref="StopTasks"/> carry an older number, and are dropped.</summary>
    internal int TaskGeneration { get; private set; }

    public static bool IsAlive([NotNullWhen(true)] Component? component) => component is { IsDestroyed: false };

    /// <summary>Shows or hides the whole entity.</summary>
    public void SetActive(bool active) => Entity.SetActive(active);

    public void CallLater(float seconds, Action action) => CallEvery(seconds, 0, action);

    public void CallEvery(float first, float interval, Action action)
    {
        if (!IsDestroyed) Schedule.Add(Calls ??= [], first, interval, action);
    }

    /// <summary>Cancels every pending call of that method.</summary>
    public void CancelCall(Action action) => Schedule.Cancel(Calls, action);

    public void CancelCalls() => Schedule.Cancel(Calls, null);

    public bool IsCallPending(Action action) => Calls?.Exists(call => call.Action == action) == true;

    /// <summary>Runs a frame-stepped task; its first step runs now.</summary>
    public void StartTask(IEnumerable<Wait> steps) => FrameTasks.Start(this, steps);

    public void StopTasks() => TaskGeneration++;

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After all updates, calls and tweens of the step: the place for layout and for following.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnBackgroundChanged(bool inBackground) { }

    protected virtual void OnQuit() { }

    /// <summary>
    /// Runs only when a picture is made, parents before children: the place for work that only the eye needs, such
    /// as posing bones. It must not change what the game does.
    /// </summary>
    protected internal virtual void OnBeforeDraw() { }

    internal void Refresh()
    {
        if (!created && Entity.IsActive && !IsDestroyed)
        {
            created = true;
            Guard.Run(this, static self => self.OnCreated());
        }

        var shouldRun = enabled && Entity.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) Updates.Track(this, needsStart: !started);
        Guard.Run(this, shouldRun ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void Start()
    {
        if (started || !IsRunning) return;
        started = true;
        Guard.Run(this, static self => self.OnStart());
    }

    internal void Update()
    {
        if (started && IsRunning) Guard.Run(this, static self => self.OnUpdate());
    }

    internal void LateUpdate()
    {
        if (started && IsRunning) Guard.Run(this, static self => self.OnLateUpdate());
    }

    internal void NotifyBackground(bool inBackground)
    {
        if (created && !IsDestroyed) Guard.Run(() => OnBackgroundChanged(inBackground));
    }

    internal void NotifyQuit()
    {
        if (created && !IsDestroyed) Guard.Run(OnQuit);
    }

    internal void Dispose()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        CancelCalls();
        if (created) Guard.Run(this, static self => self.OnDestroyed());
    }
}
