namespace Simmer.Playtest;

/// <summary>
/// One thing that the bot cares about. Asked at each glance, it makes at most one move and says whether it did. It may
/// read the game's state for what the screen shows, but acts only by taps.
/// </summary>
abstract class Habit
{
    protected static BigInteger Gold => GameManager.km.gold;

    protected static UIMainView MainScreen => UIMainView.S;

    public Play Game { protected get; set; } = null!;

    public bool TakesVideos { protected get; set; }

    protected bool WantsVideo => TakesVideos && GameManager.km.getTodayVideoTimes() < Global.DailyVideoLimit;

    /// <summary>Nothing covers the kitchen.</summary>
    public virtual bool InKitchen() => false;

    /// <summary>A pop-up is in front. When no habit has a use for it, the bot leaves it.</summary>
    public virtual bool InPopUp(Widget popUp) => false;

    protected bool Tap(Button button) => Game.TryTap(button);

    protected bool Watch(CommonBtnVideo offer) => WantsVideo && Tap(offer.btn);

    /// <summary>Taps the bubble over a figure's head, unless a button is in the way.</summary>
    protected bool TapBubble(Man figure) => TapKitchen(Play.BubbleOf(figure));

    protected bool TapKitchen(Vector2 point)
    {
        if (!new Box(Vector2.Zero, Screen.Size).Contains(point) || Canvas.HitTest(point) is not null) return false;
        Game.TapAt(point);
        return true;
    }
}
