namespace Simmer.Game;

/// <summary>A pop-up with a native-ad slot, and a second close button next to that slot.</summary>
public abstract class AdSlotPanel : BasePopPanel
{
    public const int AdHeight = 512;

    public required Button btnClose, nearXXLCloseBtn;

    protected readonly Subscriptions subscriptions = new();

    protected abstract AdvParam AdSlot { get; }

    protected abstract void ClickClose();

    protected override void OnCreated()
    {
        btnClose.Clicked += ClickClose;
        nearXXLCloseBtn.Clicked += ClickClose;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SDKManager.S.ShowExp(AdHeight, AdSlot);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        subscriptions.Clear();
        SDKManager.S.hideBanner();
    }

    /// <summary>The plate of a button that is blue while it can be used, and grey otherwise.</summary>
    protected static Sprite? Plate(bool usable) =>
        AtlasManager.getSpriteInAtlas(KAtlas.common2, usable ? "bt_b" : "bt_hui");
}
