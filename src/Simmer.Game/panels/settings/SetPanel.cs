/*
 * Shows and flips the sound and vibration switches and copies the contact address. InitView draws
 * both switches from their current state, fills in the texts and attaches the clicks. A click
 * negates the state, redraws the button and stores the preference through the shared Switch
 * method.
 */
namespace Simmer.Game;

/// <summary>The switches for sound and vibration, and the contact address.</summary>
public sealed class SetPanel : AdSlotPanel
{
    const string VibrationKey = "vibrateSwt";

    /// <summary>A switch's first child is its "on" picture and its second the "off" one.</summary>
    public required Button btnSnd, btnVibrate;
    public required Button btnCopy;
    public required Text contactToolName, contactToolNum, copyBtnTxt, txtTitle;

    static bool swithSnd => AudioManager.IsSoundOn;

    /// <summary>
    /// Vibration is on when the stored number is 0, the inverse of the usual flag; Switch writes
    /// the same way.
    /// </summary>
    static bool swithVib => Save.Prefs.GetInt(VibrationKey) == 0;

    protected override AdvParam AdSlot => AdvParam.Settings;

    protected override void InitView()
    {
        ShowSwitch(btnSnd, swithSnd);
        ShowSwitch(btnVibrate, swithVib);
        contactToolName.Value = LangManager.getStringById(TextId.ContactName);
        contactToolNum.Value = LangManager.getStringById(TextId.ContactAddress);
        copyBtnTxt.Value = LangManager.getStringById(TextId.ContactCopy);
        txtTitle.Value = LangManager.getStringById(TextId.SettingsTitle);
        changeBtnImg(btnSnd);
        changeBtnImg(btnVibrate);
        btnSnd.Clicked += ClickSnd;
        btnVibrate.Clicked += ClickVibrate;
        btnCopy.Clicked += CopyContactToolNum;
    }

    // The preferences need no flush: they are committed with the step that changed them.
    protected override void ClickClose() => UIManager.hidePopUp(UIPanelType.Set);

    static void ShowSwitch(Button button, bool on)
    {
        button.Entity.Children[0].SetActive(on);
        button.Entity.Children[1].SetActive(!on);
    }

    /// <summary>
    /// Chinese keeps the pictures the buttons already have. Other languages replace both sides,
    /// whichever is showing, so a later flip needs no loading.
    /// </summary>
    static void changeBtnImg(Button button)
    {
        if (LangManager.IsChinese) return;
        foreach (var side in new[] { "on", "off" })
        {
            button.Entity.Child<Image>($"img_{side}").Sprite =
                AssetManager.LoadSpriteInRoot($"ui/images/language/set_{side}_{LangManager.lang}");
        }
    }

    /// <summary>
    /// The state to show comes in as a plain bool and is stored inverted: turning a switch off
    /// stores 1.
    /// </summary>
    static void Switch(Button button, string key, bool on)
    {
        ShowSwitch(button, on);
        Save.Prefs.Set(key, on ? 0 : 1);
    }

    void ClickSnd()
    {
        Switch(btnSnd, AudioManager.SoundSwitchKey, !swithSnd);
        // Sent after the preference is stored, so that whoever reacts can read the new state.
        Eee.Invoke(UIEvent.BGMChange);
    }

    void ClickVibrate() => Switch(btnVibrate, VibrationKey, !swithVib);

    void CopyContactToolNum() => World.Settings.Clipboard.Text = contactToolNum.Value;
}
