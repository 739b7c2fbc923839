namespace Simmer.Game;

// Every child of the pop-up layer but the dimming image is a pop-up, named after its type.
public static partial class UIManager
{
    const float PopUpSeconds = 0.3f;

    public static Image? popUpBg;

    /// <summary>Opens a pop-up, which the caller then fills with its data.</summary>
    public static Widget showPopUp(string type, bool showAlpha = true)
    {
        var info = UIPanelManager.Instance.RequireInfo(type);
        var template = Resources.Require<Template>(GameManager.isShowXXLAd ? info.path + info.AD : info.path);

        if (!Component.IsAlive(popUpBg)) popUpBg = CreateDimming();
        popUpBg.SetActive(showAlpha);
        popUpBg.Entity.SiblingIndex = ui_popup.Children.Count - 1;

        var popUp = (Widget)template.Instantiate(ui_popup);
        popUp.Name = type;
        popUp.LocalScale = new(0.5f);
        popUp.TweenScale(1, PopUpSeconds).Eased(Ease.OutBack).Then(() => Eee.send(UIEvent.UI_POPUP_SCALEOVER, popUp));
        AudioManager.S.PlayPanelOpen();
        return popUp;
    }

    /// <summary>Closes the lowest pop-up of the type that is not closing yet. It takes no taps from now on.</summary>
    public static void hidePopUp(string type, bool isfast = false)
    {
        if (ui_popup?.Children.FirstOrDefault(child => child.Name == type && !IsClosing(child)) is not Widget popUp)
            return;

        popUp.InputLocked = true;
        popUp.LocalScale = Vector3.One;
        popUpBg!.Entity.SiblingIndex = ui_popup.Children.Count - 2;
        if (ui_popup.Children.Count <= 2) popUpBg.SetActive(false);

        popUp.KillTweens();
        if (isfast) RemovePopUp(popUp);
        else popUp.TweenScale(0, PopUpSeconds).Then(() => RemovePopUp(popUp));
        AudioManager.S.PlayPanelClose();
    }

    /// <summary>
    /// True for a pop-up that has begun to close, and for everything on it. It has paid what it owed, so a reward that
    /// arrives without a tap, such as a video's, must ask this first.
    /// </summary>
    public static bool IsClosing(Entity part) => part.IsDestroyed || part is Widget { TakesInput: false };

    public static void changePopUpBgIndex()
    {
        if (!Component.IsAlive(popUpBg)) return;
        var count = ui_popup.Children.Count;
        if (count <= 1) popUpBg.SetActive(false);
        else if (popUpBg.Entity.SiblingIndex == count - 1) popUpBg.Entity.SiblingIndex = count - 2;
    }

    public static void DisableBg(bool show) => popUpBg?.SetActive(show);

    public static bool IsAnyPop() => ui_popup?.Children.Count > 1;

    static void RemovePopUp(Widget popUp)
    {
        popUp.Destroy();
        changePopUpBgIndex();
        Eee.send(UIEvent.close_pop, popUp.Name);
    }

    static Image CreateDimming() => ui_popup.AddChild(new Widget("popBg").Stretch()).Add(new Image
    {
        Sprite = AtlasManager.getSpriteInAtlas(KAtlas.common2, "common_alphabg"),
        Color = Color.Black.WithAlpha(0.5f),
        TakesTouches = true,
    });
}
