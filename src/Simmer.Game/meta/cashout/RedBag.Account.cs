namespace Simmer.Game;

// The name and the picture of an externally authorised account.
public sealed partial class RedBag
{
    public required Text txt_wx_name;
    public required Image wxIcon;

    static WXDataUser? SavedAccount =>
        Json.TryRead<WXDataResult>(Save.Data.GetString(HttpManager.str_WxAuthInfo))?.data;

    public void showWxInfo()
    {
        if (SavedAccount is { } account) showWxName(account.name);
    }

    public void showWxName(string name) => txt_wx_name.Value = name;

    /// <summary>Fetches the account's picture while the game waits; one that cannot be had changes nothing.</summary>
    public void showWxIcon(string url)
    {
        if (SvgSprite.OfPhoto(url, ResLoader.DownloadSync(url).bytes, wxIcon.Widget.Width) is { } picture)
            wxIcon.Sprite = picture;
    }

    void CallPay(EventData e)
    {
        if (PreDuiHuan.curr_select is not null) showWxInfo();
    }
}
