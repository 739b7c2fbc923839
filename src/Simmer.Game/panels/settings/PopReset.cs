namespace Simmer.Game;

/// <summary>Asks whether to start over. Only the cheat panel opens it, and it resets nothing.</summary>
public sealed class PopReset : Component
{
    public required Button btn_close, btn_reset;
    public required Text txt_exp;

    protected override void OnStart()
    {
        btn_close.Clicked += () => UIManager.hidePopUp(UIPanelType.PopReset);
        btn_reset.Clicked += () => IDebug.Log("A reset was asked for");
    }
}
