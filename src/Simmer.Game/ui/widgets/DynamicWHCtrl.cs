namespace Simmer.Game;

/// <summary>The tutorial's highlight frame: a clear window with a dark mask on each side.</summary>
public sealed class DynamicWHCtrl : Component
{
    /// <summary>How far the masks reach in under the frame.</summary>
    public static readonly Vector2 Overlap = new(16, 19);

    public required Widget alpha_t;
    public required Widget alpha_b;
    public required Widget alpha_l;
    public required Widget alpha_r;

    public void SetDynamicWidthHeight(float w, float h)
    {
        Widget.Size = new(w, h);
        alpha_t.AnchoredPosition = alpha_t.AnchoredPosition with { Y = h - Overlap.Y };
        alpha_b.AnchoredPosition = alpha_b.AnchoredPosition with { Y = Overlap.Y };
        alpha_t.Size = alpha_b.Size = new(4500, 1500);
        alpha_l.AnchoredPosition = alpha_l.AnchoredPosition with { X = Overlap.X - w };
        alpha_r.AnchoredPosition = alpha_r.AnchoredPosition with { X = w - Overlap.X };
        alpha_r.Size = new(2500, alpha_l.Height);
    }
}
