namespace Simmer.Content;

/// <summary>Places a widget in a chain of calls. Positions are those of its centre, in pixels, y up.</summary>
public static class Placement
{
    /// <summary>Measured from the parent's centre.</summary>
    public static Widget At(this Widget widget, float x, float y) => widget.At(new(0.5f), x, y);

    /// <summary>Measured from an <see cref="Edge"/> of the parent.</summary>
    public static Widget At(this Widget widget, Vector2 edge, float x, float y)
    {
        widget.Anchor = edge;
        widget.AnchoredPosition = new(x, y);
        return widget;
    }

    public static Widget Scaled(this Widget widget, float scale)
    {
        widget.LocalScale = new(scale, scale, 1);
        return widget;
    }

    /// <summary>Anticlockwise.</summary>
    public static Widget Turned(this Widget widget, float degrees)
    {
        widget.LocalEuler = new(0, 0, degrees);
        return widget;
    }

    public static Widget Hidden(this Widget widget)
    {
        widget.SetActive(false);
        return widget;
    }

    // The same for a component, so that the chain ends in what a panel's field wants.

    public static T At<T>(this T part, float x, float y) where T : Component => part.At(new(0.5f), x, y);

    public static T At<T>(this T part, Vector2 edge, float x, float y) where T : Component =>
        part.With(widget => widget.At(edge, x, y));

    public static T Scaled<T>(this T part, float scale) where T : Component =>
        part.With(widget => widget.Scaled(scale));

    public static T Turned<T>(this T part, float degrees) where T : Component =>
        part.With(widget => widget.Turned(degrees));

    public static T Hidden<T>(this T part) where T : Component => part.With(widget => widget.Hidden());

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public static T Stretch<T>(this T part, float margin = 0) where T : Component =>
        part.With(widget => widget.Stretch(margin));

    /// <summary>Does something to the component's widget without breaking the chain.</summary>
    public static T With<T>(this T part, Action<Widget> change) where T : Component
    {
        change(part.Widget);
        return part;
    }
}
