namespace Simmer.Game;

/// <summary>Measures a bar's fill, which is pinned by its left end a little inside its track.</summary>
static class BarFill
{
    /// <summary>The fill's width at a share of its full length, which it never outgrows.</summary>
    public static float LengthAt(this Image fill, float share)
    {
        var maxLen = ((Widget)fill.Entity.Parent!).Width - 2 * fill.Widget.AnchoredPosition.X;
        return maxLen * Math.Clamp(share, 0, 1);
    }

    public static void FillTo(this Image fill, float share) => fill.Widget.Width = fill.LengthAt(share);
}
