namespace Simmer.Content;

/// <summary>Keeps a widget moving. Do not turn or bob a button: that would move what taps hit.</summary>
public static class WidgetMotions
{
    public static Widget Moving(this Widget widget, Action<float> pose)
    {
        widget.Add(new WidgetMotion(pose));
        return widget;
    }

    public static Widget Pulsing(this Widget widget, float amount = 0.06f, float seconds = 0.9f)
    {
        // A button sets its squash anew for every picture, and the pulse rides on that.
        var isButton = widget.Get<Button>() is { Squashes: true };
        return widget.Moving(age =>
            widget.Squash = (isButton ? widget.Squash : Vector2.One) * (1 + amount * Wave(age, seconds)));
    }

    public static Widget Spinning(this Widget widget, float secondsPerTurn = 14) =>
        widget.Moving(age => widget.Turned(-360 * age / secondsPerTurn));

    public static Widget Rocking(this Widget widget, float degrees = 6, float seconds = 1.4f) =>
        widget.Moving(age => widget.Turned(degrees * Wave(age, seconds)));

    /// <summary>Swings to either side of where it was put.</summary>
    public static Widget Bobbing(this Widget widget, float x, float y, float seconds = 0.9f)
    {
        var applied = Vector2.Zero;
        return widget.Moving(age =>
        {
            var offset = new Vector2(x, y) * Wave(age, seconds);
            widget.AnchoredPosition += offset - applied;
            applied = offset;
        });
    }

    public static Widget Breathing(this Widget widget, float dimmest = 0.5f, float seconds = 1.2f) =>
        widget.Moving(age => widget.Alpha = float.Lerp(dimmest, 1, (Wave(age, seconds) + 1) / 2));

    /// <summary>Springs up from nothing each time it is shown.</summary>
    public static Widget PoppingIn(this Widget widget, float delay = 0, float seconds = 0.25f) =>
        widget.Moving(age => widget.Squash = new(Ease.OutBack.Apply(Share(age - delay, seconds))));

    public static Widget FadingOut(this Widget widget, float delay, float seconds) =>
        widget.Moving(age => widget.Alpha = 1 - Share(age - delay, seconds));

    /// <summary>How much of a span of time has passed, from 0 to 1.</summary>
    public static float Share(float age, float seconds) => Math.Clamp(age / seconds, 0, 1);

    static float Wave(float age, float seconds) => MathF.Sin(age / seconds * MathF.Tau);
}
