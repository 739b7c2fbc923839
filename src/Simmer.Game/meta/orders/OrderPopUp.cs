/*
 * Sets up the title, closing and advertisement for the order pop-ups. InitEvent shows the
 * advertisement and RemoveEvent hides it, so an override of either has to call its base.
 */
namespace Simmer.Game;

/// <summary>What the three pop-ups of the order button share.</summary>
public abstract class OrderPopUp : BasePopPanel
{
    const int AdHeight = 512;

    public required Text title;
    public required Text lbdesc;
    public required Button btnClose;
    public Button? nearXXLCloseBtn;

    protected readonly Subscriptions subscriptions = new();

    protected virtual AdvParam? AdSlot => null;

    protected override void OnCreated()
    {
        title.Value = LangManager.getStringById(TextId.OrderTitle);
        btnClose.Clicked += Close;
        nearXXLCloseBtn?.Clicked += Close;
    }

    protected override void InitEvent() => SDKManager.S.ShowExp(AdHeight, AdSlot);

    protected override void RemoveEvent()
    {
        subscriptions.Clear();
        SDKManager.S.HideExpressAd();
    }

    /// <summary>
    /// Hides by the entity's name, which therefore has to be the name the pop-up is known by.
    /// </summary>
    protected void Close() => UIManager.hidePopUp(Entity.Name);
}
