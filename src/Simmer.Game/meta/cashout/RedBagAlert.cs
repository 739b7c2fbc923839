namespace Simmer.Game;

/// <summary>The message box inside the cash-out pop-up.</summary>
public sealed class RedBagAlert : Component
{
    public required Button btn_close;
    public required Button btn_close1;
    public required Text txt_msg;
    public required Text txt_btn;

    public void show(string message, string buttonText)
    {
        (txt_msg.Value, txt_btn.Value) = (message, buttonText);
        SetActive(true);
    }

    public void hide() => SetActive(false);

    protected override void OnCreated()
    {
        btn_close.Clicked += hide;
        btn_close1.Clicked += hide;
    }
}
