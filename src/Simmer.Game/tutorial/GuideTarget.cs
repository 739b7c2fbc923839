namespace Simmer.Game;

/// <summary>What a step points at: a widget, a figure in the kitchen, or with no entity the whole screen.</summary>
public sealed record GuideTarget(Entity? Entity)
{
    public static readonly GuideTarget Anywhere = new(Entity: null);

    /// <summary>How far above a worker's feet a finger aims, and how close to the screen's edge that may be.</summary>
    const float BubbleHeight = 100, EdgeMargin = 30;

    public bool IsGone => Entity is { IsDestroyed: true };

    /// <summary>On the screen: a widget's pivot, a worker's feet, or the middle.</summary>
    public Vector2 Position => Entity switch
    {
        null => Screen.Size / 2,
        Widget widget => widget.Position.XY(),
        _ => Camera.Main!.ToScreen(Entity.Position),
    };

    /// <summary>The target itself, or the first button in an area.</summary>
    public Button? Button => (Entity as Widget)?.GetAll<Button>().FirstOrDefault(button => button.IsRunning);

    public static GuideTarget Of(Component part) => new(part.Entity);

    /// <summary>Whether a finger would land on the target, and be answered, with the screen as it is now.</summary>
    public bool IsInReach()
    {
        if (Entity is { IsActive: false } || !IsInFront()) return false;
        if (Entity is null) return true;
        if (Entity is not Widget)
        {
            var bubble = Position + new Vector2(0, BubbleHeight);
            return IsOnScreen(bubble, EdgeMargin) && Canvas.HitTest(bubble) is null;
        }

        if (Button is not { CanBeClicked: true } button) return false;
        var centre = button.Widget.ScreenBounds.Centre;
        return IsOnScreen(centre, 0) && Canvas.HitTest(centre)?.Entity.IsUnder(Entity) == true;
    }

    static bool IsOnScreen(Vector2 point, float margin) =>
        new Box(new(margin), Screen.Size - new Vector2(margin)).Contains(point);

    /// <summary>A pop-up comes first, even one that is only queued or leaves the target uncovered.</summary>
    bool IsInFront() => UIManager.IsAnyPop()
        ? Entity?.IsUnder(UIManager.ui_popup.Children.Last(child => child != UIManager.popUpBg?.Entity)) == true
        : !PopManager.S.isPoping;
}
