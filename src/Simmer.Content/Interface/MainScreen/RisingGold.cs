namespace Simmer.Content;

/// <summary>The price of a sold dish. It moves up to make room for newer ones, so that each can be read.</summary>
sealed class RisingGold : Component
{
    const float Width = 130, LineHeight = 33, LeavesAt = 0.82f, LeavingSeconds = 0.18f;

    /// <summary>How fast it gives way, in parts a second.</summary>
    const float Haste = 25;

    double shownAt, drawnAt;
    float lift;

    public static Widget Build() =>
        Pieces.LooseLabel("txt_gold_fly", TextStyle.Amount.Sized(32), 240).Add(new RisingGold()).Widget;

    protected override void OnCreated() => shownAt = drawnAt = Time.Seconds;

    protected override void OnBeforeDraw()
    {
        lift = float.Lerp(lift, MathF.Max(lift, LiftNeeded()), 1 - MathF.Exp(-Haste * (float)(Time.Seconds - drawnAt)));
        drawnAt = Time.Seconds;

        // The game moves the position, so the lift goes into the pivot.
        Widget.Pivot = new(0.5f, 0.5f - lift / Widget.Size.Y);

        // It shrinks away: faded, its dark outline would show through the letters.
        var age = (float)(Time.Seconds - shownAt);
        Widget.Squash = new(Ease.OutBack.Apply(WidgetMotions.Share(age, 0.2f))
            * (1 - WidgetMotions.Share(age - LeavesAt, LeavingSeconds)));
    }

    /// <summary>Climbs over the newer texts, from the newest, which lies lowest.</summary>
    float LiftNeeded()
    {
        var (place, siblings) = (Widget.AnchoredPosition, Entity.Parent!.Children);
        var y = place.Y + lift;
        for (var i = siblings.Count - 1; siblings[i] != Entity; i--)
        {
            if (siblings[i].Get<RisingGold>() is not { } newer) continue;
            var other = newer.Widget.AnchoredPosition + new Vector2(0, newer.lift);
            if (MathF.Abs(other.X - place.X) < Width && MathF.Abs(other.Y - y) < LineHeight) y = other.Y + LineHeight;
        }

        return y - place.Y;
    }
}
