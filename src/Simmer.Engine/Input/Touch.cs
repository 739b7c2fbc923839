namespace Simmer.Engine;

/// <summary>
/// The one finger. The host queues what it does; each step takes at most one press or release from the queue, so even
/// the quickest click is seen whole.
/// </summary>
public static class Touch
{
    /// <summary>How far a finger may wander, in pixels, and still tap.</summary>
    const float TapSlop = 14;

    static readonly Queue<(GestureType Type, Vector2 Position)> Events = [];
    static readonly Queue<(Vector2 Position, float Notches)> WheelTurns = [];
    static Vector2 origin;
    static Vector2 last;
    static bool overInterface;
    static bool moved;
    static Button? button;
    static ScrollView? scroll;

    public static Gesture? Current { get; private set; }
    public static bool IsDown { get; private set; }

    /// <summary>
    /// A desktop has one pointer whatever this says; it is kept for screens that forbid a second finger.
    /// </summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    public static void Press(Vector2 position) => Events.Enqueue((GestureType.TouchDown, position));

    public static void Move(Vector2 position) => Events.Enqueue((GestureType.Swipe, position));

    public static void Release(Vector2 position) => Events.Enqueue((GestureType.TouchUp, position));

    /// <summary>Turns the wheel over a point; positive notches scroll towards the top of a list.</summary>
    public static void Wheel(Vector2 position, float notches) => WheelTurns.Enqueue((position, notches));

    internal static void Step()
    {
        Current = null;
        while (WheelTurns.TryDequeue(out var turn)) Receiver(Canvas.HitTest(turn.Position))
            ?.GetAbove<ScrollView>()?.Wheel(turn.Notches);

        Vector2? movedTo = null;
        while (Events.TryPeek(out var next) && next.Type == GestureType.Swipe) movedTo = Events.Dequeue().Position;
        if (IsDown && movedTo is { } position && position != last) Swipe(position);
        else if (Events.TryDequeue(out var change)) Change(change.Type, change.Position);
    }

    /// <summary>Lifts the finger without a tap.</summary>
    internal static void Cancel()
    {
        Events.Clear();
        LetGo();
    }

    internal static void Reset()
    {
        Events.Clear();
        WheelTurns.Clear();
        (Current, IsDown, button, scroll, MultiTouchEnabled) = (null, false, null, null, true);
    }

    static void Change(GestureType type, Vector2 position)
    {
        if (type == GestureType.TouchDown) Down(position);
        else if (IsDown) Up(position);
    }

    static void Down(Vector2 position)
    {
        LetGo();
        var hit = Canvas.HitTest(position);
        var receiver = Receiver(hit);
        (IsDown, origin, last, moved, overInterface) = (true, position, position, false, hit is not null);
        Report(GestureType.TouchDown, position);
        Keyboard.Focus = receiver?.GetAbove<InputField>();
        scroll = receiver?.GetAbove<ScrollView>() is { IsRunning: true } list ? list : null;
        scroll?.StopMovement();
        button = receiver?.GetAbove<Button>() is { CanBeClicked: true } target ? target : null;
        button?.Press();
    }

    static void Swipe(Vector2 position)
    {
        moved |= Vector2.Distance(origin, position) > TapSlop;
        if (!moved) return;
        if (scroll is { IsRunning: true })
        {
            ReleaseButton();
            scroll.Drag(position - last);
        }

        Report(GestureType.Swipe, position);
    }

    static void Up(Vector2 position)
    {
        Report(GestureType.TouchUp, position);
        var pressed = button;
        // The press squashes the button, so a finger that has not moved counts even if it is now past the edge.
        var stayed = !moved || Canvas.HitTest(position)?.Entity.GetAbove<Button>() == pressed;
        LetGo();
        if (stayed && pressed is { CanBeClicked: true }) pressed.Click();
    }

    static void Report(GestureType type, Vector2 position)
    {
        Current = new(type, position, position - last, overInterface, IsTap: type == GestureType.TouchUp && !moved);
        last = position;
    }

    static void LetGo()
    {
        IsDown = false;
        ReleaseButton();
        scroll?.EndDrag();
        scroll = null;
    }

    static void ReleaseButton()
    {
        button?.Release();
        button = null;
    }

    static Widget? Receiver(Graphic? hit) => hit?.Widget is { TakesInput: true } widget ? widget : null;
}
