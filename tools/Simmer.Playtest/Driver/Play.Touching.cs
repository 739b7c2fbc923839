namespace Simmer.Playtest;

public sealed partial class Play
{
    /// <summary>
    /// How long a tap waits for its target to appear and come within reach, as a pop-up opens, say, or the game takes
    /// taps again after a video.
    /// </summary>
    const double PatienceSeconds = 1.5;

    static readonly Vector2[] AimingPoints =
        [new(0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    /// <summary>A point of the screen where a finger would land on the widget or on something of its own.</summary>
    public static Vector2? ReachablePoint(Entity? target)
    {
        if (target is not Widget { IsActive: true, TakesInput: true } widget) return null;
        var bounds = widget.ScreenBounds;
        foreach (var aim in AimingPoints)
        {
            var point = bounds.Min + bounds.Size * aim;
            var isOnScreen = new Box(Vector2.Zero, Screen.Size).Contains(point);
            if (isOnScreen && Canvas.HitTest(point)?.Entity.IsUnder(widget) == true) return point;
        }

        return null;
    }

    public bool CanTap(string path) => ReachablePoint(TryFind(path)) is not null;

    public void Tap(string path, int times = 1) => TapAt(Aim(() => TryFind(path), path), times);

    public void Tap(Component target, int times = 1) => Tap(target.Entity, times);

    public void Tap(Entity target, int times = 1) => TapAt(Aim(() => target, target.Path), times);

    /// <summary>Taps, and gives whatever opens or closes the time to come to rest.</summary>
    public void TapAndWait(string path, double seconds = 0.5)
    {
        Tap(path);
        Wait(seconds);
    }

    /// <summary>Quick taps on one point, whatever is there.</summary>
    public void TapAt(Vector2 point, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Touch.Press(point);
            Touch.Release(point);
            Step(2);
        }
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        var steps = Time.StepsIn(seconds);
        Touch.Press(from);
        Step();
        for (var i = 1; i <= steps; i++)
        {
            Touch.Move(Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }

        Touch.Release(to);
        Step();
    }

    /// <summary>Turns the wheel over the target's list until the target is in its middle, or it ends.</summary>
    public void ScrollTo(Entity target)
    {
        var view = target.GetAbove<ScrollView>()?.Widget.ScreenBounds.Centre
            ?? throw new PlayException($"{target.Path} is in no list.");
        for (var turns = 0; turns < 100; turns++)
        {
            var before = target.Position.Y;
            Touch.Wheel(view, Math.Clamp((before - view.Y) / 150, -3, 3));
            Wait(1);
            if (MathF.Abs(target.Position.Y - before) < 20) return;
        }
    }

    public void Type(string text)
    {
        Keyboard.Type(text);
        Step();
    }

    Vector2 Aim(Func<Entity?> target, string name)
    {
        for (var waited = 0; waited < PatienceSeconds * Time.StepsPerSecond; waited++)
        {
            if (!Ads.IsInAfterglow && ReachablePoint(target()) is { } point) return point;
            Step();
        }

        var cover = target() is Widget { IsActive: true } shown ? Canvas.HitTest(shown.ScreenBounds.Centre) : null;
        var reason = cover is null ? "" : $": it lands on {cover.Entity}";
        throw new PlayException($"A finger cannot reach {name}{reason}.");
    }
}
