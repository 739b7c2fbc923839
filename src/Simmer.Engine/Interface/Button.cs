namespace Simmer.Engine;

/// <summary>Answers taps on the graphics of its widget and under it, and squashes while it is held.</summary>
public sealed class Button : Component
{
    const float SpringSeconds = 0.25f;
    static readonly Vector2 Squashed = new(0.96f, 0.9f);

    double releasedAt = double.NegativeInfinity;

    public event Action? Clicked;
    public event Action? Pressed;
    public event Action? Released;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a button that is a whole backdrop or row.</summary>
    public bool Squashes { get; set; } = true;

    public bool IsHeld { get; private set; }
    public bool CanBeClicked => IsRunning && Interactable && Widget.TakesInput;

    /// <summary>Forgets who listens to <see cref="Clicked"/>.</summary>
    public void ClearListeners() => Clicked = null;

    protected internal override void OnBeforeDraw()
    {
        if (!Squashes) return;
        var spring = Ease.OutBack.Apply((float)Math.Min(1, (Time.Seconds - releasedAt) / SpringSeconds));
        Widget.Squash = IsHeld ? Squashed : Vector2.Lerp(Squashed, Vector2.One, spring);
    }

    internal void Press()
    {
        IsHeld = true;
        Guard.Run(Pressed);
    }

    internal void Release()
    {
        IsHeld = false;
        releasedAt = Time.Seconds;
        if (!IsDestroyed) Guard.Run(Released);
    }

    internal void Click() => Guard.Run(Clicked);
}
