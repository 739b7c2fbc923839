namespace Simmer.Game;

/// <summary>
/// A close button that stays hidden until it is woken, and then moves just above the bottom ad, unless its template
/// hangs it on its card, where it keeps its place.
/// </summary>
public sealed class BtnClose : Component
{
    public bool run = true;

    /// <summary>
    /// Set by a template that hangs the button on its card, as a tab that grows from the card's edge or one of its
    /// row of buttons: moved down to the ad, it would come loose from the card.
    /// </summary>
    public bool keepsPlace;

    bool woken;

    public void SetRun(bool flag) => run = flag;

    public void WakeBtn()
    {
        if (!run) return;
        woken = true;
        if (!keepsPlace) Entity.LocalPosition = new(Entity.LocalPosition.X, SDKManager.S.GetxxlHeightTopY(), 0);
        SetActive(true);
    }

    // A button that its template hides is only created by the call that wakes it.
    protected override void OnCreated() => SetActive(woken);
}
