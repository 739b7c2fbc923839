namespace Simmer.Game;

/// <summary>
/// Wakes a pop-up's second close button a moment after the pop-up has opened. The player meets the offer first, and
/// one who only wants to go on waits no longer than it takes to read the offer's title.
/// </summary>
public sealed class CloseButtonWaker : Component
{
    /// <summary>Counted from the end of the opening animation, which is when the pop-up can be read.</summary>
    public const float Seconds = 1;

    public required BtnClose button;

    readonly Subscriptions subscriptions = new();

    protected override void OnCreated() => subscriptions.On(UIEvent.UI_POPUP_SCALEOVER, e =>
    {
        if (ReferenceEquals(e.data, Entity)) CallLater(Seconds, button.WakeBtn);
    });

    protected override void OnDestroyed() => subscriptions.Clear();
}
