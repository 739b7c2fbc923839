namespace Simmer.Game;

// How the step that shows is put on the overlay, and taken off again.
public sealed partial class GuildManager
{
    /// <summary>The room that the character needs above and below her position, and that a hand needs.</summary>
    const float CharacterReach = 165, HandReach = 60;

    (Entity parent, int index)? liftedFrom;
    (Button button, Action drop)? watched;
    double shownAt;

    void Dress(GuideStep step)
    {
        shownAt = Time.Seconds;
        bg.SetActive(step.Frame is null);
        alpha_kuang.SetActive(step.Frame is not null);
        if (step.Frame is { Size: var size }) alpha_kuangDynamic.SetDynamicWidthHeight(size.X, size.Y);
        else if (step.Target.Entity is { } target) Lift(target);

        txt_name.Value = LangManager.getStringById(TextId.GuideName);
        if (step.Text is { } text) txt_msg.Value = LangManager.getStringById(text);
        txt_next.SetActive(step.Target == GuideTarget.Anywhere);
        step.Ornament?.SetActive(true);

        // The player has done as asked even if the button then declines, as one at its cap does.
        if (step.Hand is null || step.Target.Button is not { } button) return;
        watched = (button, () => Drop(step));
        button.Clicked += watched.Value.drop;
    }

    void Undress()
    {
        if (watched is var (button, drop)) button.Clicked -= drop;
        watched = null;
        Shown?.Ornament?.SetActive(false);
        if (Shown?.Target.Entity is { IsDestroyed: false } target) PutBack(target);
        liftedFrom = null;
    }

    void Lift(Entity target)
    {
        liftedFrom = (target.Parent!, target.SiblingIndex);
        target.SetParent(overlay, keepWorldPlacement: true);
        target.SiblingIndex = bg.SiblingIndex + 1;
    }

    void PutBack(Entity target)
    {
        if (liftedFrom is not var (parent, index)) return;
        if (parent.IsDestroyed)
        {
            target.Destroy();
            return;
        }

        target.SetParent(parent, keepWorldPlacement: true);
        target.SiblingIndex = index;
    }

    void Arrange(GuideStep step)
    {
        var (at, age) = (step.Target.Position, Time.Seconds - shownAt);
        if (step.Frame is { } frame)
            alpha_kuangDynamic.Entity.Position = WithinScreen(at + frame.Centre, frame.Size).AtZ();

        sp_girl.SetActive(step.Text is not null && age >= step.TextDelay);
        sp_girl.AnchoredPosition = new(0, ClearOfTarget(step, at.Y - Screen.Height / 2));

        sp_hand.SetActive(step.Hand is not null && age >= step.HandDelay);
        if (step.Hand is not { } hand) return;
        if (at.X + hand.X > Screen.Width - HandReach) hand = hand.Flipped;
        sp_hand.Position = new(at.X + hand.X, at.Y + hand.Y, 0);
        sp_hand.LocalScale = new(hand.Mirrored ? -1 : 1, 1, 1);
        sp_hand.LocalEuler = new(0, 0, hand.Degrees);
    }

    /// <summary>
    /// A figure near the edge is still framed whole: its frame moves in, and the figure stays inside it, since a step
    /// only shows for a figure that stands a margin clear of the edge.
    /// </summary>
    static Vector2 WithinScreen(Vector2 centre, Vector2 size)
    {
        var half = size / 2;
        return Vector2.Clamp(centre, half, Vector2.Max(half, Screen.Size - half));
    }

    /// <summary>A target can be anywhere, so the character keeps clear of the frame and the hand.</summary>
    static float ClearOfTarget(GuideStep step, float targetY)
    {
        if (step.Frame is not { } frame) return step.CharacterY;
        var below = targetY + MathF.Min(frame.Min.Y, (step.Hand?.Y ?? 0) - HandReach) - CharacterReach;
        var above = targetY + frame.Max.Y + CharacterReach;
        if (step.CharacterY <= below || step.CharacterY >= above) return step.CharacterY;
        return -below < above ? below : above;
    }
}
