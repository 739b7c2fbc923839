namespace Simmer.Game;

/// <summary>A word of advice from the head chef.</summary>
public sealed class PopDaChu : BasePopPanel
{
    public required Button btnClose;

    protected override void OnCreated() => btnClose.Clicked += () => UIManager.hidePopUp(Entity.Name);
}
