namespace Simmer.Engine;

/// <summary>
/// Moves a content widget up and down inside its own, by drag and by wheel, with inertia and springy ends. Its widget
/// clips, and needs a graphic that takes touches.
/// </summary>
public sealed class ScrollView : Component
{
    const float WheelSpeed = 700;
    const float Friction = 0.92f;
    const float Spring = 0.25f;
    const float RestSpeed = 5;

    bool dragging;
    float dragged;

    /// <summary>A child of the view.</summary>
    public required Widget Content { get; init; }

    /// <summary>The content stops dead at its ends, as a picture must that has nothing beyond its edges.</summary>
    public bool HasHardEnds { get; init; }

    /// <summary>Pixels a second, upwards.</summary>
    public float Velocity { get; private set; }

    /// <summary>How far the top of the content is above the top of the view.</summary>
    public float Offset
    {
        get => Content.LocalPosition.Y + Content.Bounds.Max.Y - Widget.Bounds.Max.Y;
        set => Content.AnchoredPosition += new Vector2(0, Allowed(value) - Offset);
    }

    public float MaxOffset => MathF.Max(0, Content.Height - Widget.Height);

    float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public void StopMovement() => Velocity = 0;

    /// <summary>Goes back to the start of a list that was filled anew, with its rows in place at once.</summary>
    public void ShowTop()
    {
        Content.Get<StackLayout>()?.Arrange();
        StopMovement();
        Offset = 0;
    }

    protected override void OnCreated() => Widget.ClipsChildren = true;

    protected override void OnLateUpdate()
    {
        if (dragging)
        {
            Velocity = float.Lerp(Velocity, dragged / Time.Delta, 0.4f);
            dragged = 0;
            return;
        }

        var overshoot = Overshoot;
        Velocity *= overshoot == 0 ? Friction : 0.5f;
        if (MathF.Abs(Velocity) < RestSpeed) Velocity = 0;
        var next = Offset + Velocity * Time.Delta - (MathF.Abs(overshoot) < 0.5f ? overshoot : overshoot * Spring);
        if (Allowed(next) != next) StopMovement();
        Offset = next;
    }

    float Allowed(float offset) => HasHardEnds ? Math.Clamp(offset, 0, MaxOffset) : offset;

    internal void Drag(Vector2 delta)
    {
        dragging = true;
        dragged += delta.Y;
        Offset += delta.Y / (1 + MathF.Abs(Overshoot) / 25);
    }

    internal void EndDrag() => dragging = false;

    internal void Wheel(float notches) => Velocity -= notches * WheelSpeed;
}
