namespace Simmer.Engine;

/// <summary>
/// An entity of the interface: a rectangle anchored in its parent's. Anchors and pivot are shares of a rectangle from
/// its bottom left; with the two anchors apart, the widget stretches with its parent.
/// </summary>
public class Widget(string name = "") : Entity(name)
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Where the pivot is, measured from the anchor.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the widget is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Fades the widget and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>A scale that only the eye sees, so that a press never fights a tween.</summary>
    public Vector2 Squash { get; set; } = Vector2.One;

    /// <summary>Children show, and take touches, only inside this widget.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Touches on this widget and under it are swallowed: nothing reacts, here or behind.</summary>
    public bool InputLocked { get; set; }

    public bool TakesInput => !InputLocked && (Parent as Widget)?.TakesInput != false;

    /// <summary>Sets both anchors to one point.</summary>
    public Vector2 Anchor
    {
        get => AnchorMin;
        set => AnchorMin = AnchorMax = value;
    }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The bottom left corner, measured from the lower anchor. Setting it leaves the other corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, measured from the upper anchor. Setting it leaves the other corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the widget's own space, whose origin is the pivot.</summary>
    public Box Bounds
    {
        get
        {
            var size = Size;
            return new(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    public Box ScreenBounds => Bounds.Transformed(Flatten(WorldMatrix));

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + AnchoredPosition).AtZ();
        set => AnchoredPosition = value.XY() - AnchorPoint;
    }

    Vector2 AnchorSpan =>
        AnchorMin != AnchorMax && Parent is Widget parent ? parent.Size * (AnchorMax - AnchorMin) : Vector2.Zero;

    Vector2 AnchorPoint => Parent is Widget parent
        ? parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot)
        : Vector2.Zero;

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public Widget Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new(margin), new(-margin));
        return this;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
