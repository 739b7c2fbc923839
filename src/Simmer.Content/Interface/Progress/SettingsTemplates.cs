/*
 * Builds two separate pop-ups, the settings with their SetPanel and the reset question with its
 * PopReset. Each method creates a card, fills it and passes the controls to its panel, which gets
 * them by reference and not by name. Settings draws both of its switches through the shared Switch
 * helper.
 */
namespace Simmer.Content;

/// <summary>The settings and the reset question.</summary>
static class SettingsTemplates
{
    const float RowWidth = 540;

    /// <summary>
    /// One naming rule for both sides: "on" gives ui/progress/switch_on. It is public, so a change
    /// here also reaches callers outside this class.
    /// </summary>
    public static string SwitchPicture(string side) => $"ui/progress/switch_{side}";

    public static Widget Settings()
    {
        var popUp = new PopUpCard(630, 560, y: 30);
        var contact = popUp.Card.Well("contact", RowWidth, 128).At(0, -160);
        var copy = contact.PlateButton("btnCopy", Art.OrangePlate, width: 140, height: 76).At(Edge.Right, -90, -2);
        popUp.Root.Add(new SetPanel
        {
            btnClose = popUp.Close,
            nearXXLCloseBtn = popUp.WakingLater(popUp.FootButton()),
            txtTitle = popUp.Title,
            btnSnd = Switch(popUp.Card, "btnSnd", "ui/progress/sound", TextId.Sound, 130),
            btnVibrate = Switch(popUp.Card, "btnVibrate", "ui/progress/vibration", TextId.Vibration, -4),
            contactToolName = contact.Label("contactToolName", TextStyle.Note.Sized(24).Left, 330).At(-78, 22),
            contactToolNum = contact.Label("contactToolNum", TextStyle.Heading.Sized(30).Left, 330).At(-78, -16),
            btnCopy = copy,
            copyBtnTxt = copy.Caption(),
        });
        return popUp.Root;
    }

    public static Widget Reset()
    {
        // The title is fixed here and not handed to PopReset, whereas Settings passes its title
        // label on to the panel.
        var popUp = new PopUpCard(600, 580, TextId.ResetTitle);
        popUp.Card.Sunburst("sun", 280).At(0, 110);
        popUp.Card.Icon("pot", Icons.Pot, 170).At(0, 114).Widget.Rocking(4, 2);
        popUp.Root.Add(new PopReset
        {
            btn_close = popUp.Close,
            txt_exp = popUp.Card.Label("txt_exp", TextStyle.Body.Sized(32), 500, 100).At(0, -50)
                .Says(TextId.ResetQuestion),
            btn_reset = popUp.Card.PlateButton("btn_reset", Art.RedPlate, TextId.ResetConfirm).At(Edge.Bottom, 0, 104),
        });
        return popUp.Root;
    }

    /// <summary>
    /// Builds a captioned row but returns just the toggle's button. Both sides are created one over
    /// the other at the toggle's centre, with their words moved 28 to the left for "on" and 28 to
    /// the right for "off"; which side shows is not decided here. The toggle must exist before Side
    /// runs, because Side adds to it.
    /// </summary>
    static Button Switch(Widget card, string name, string icon, int caption, float y)
    {
        var row = card.AddChild(Blocks.Row("row", RowWidth, 122)).At(0, y);
        row.Icon("icon", icon, 76).At(Edge.Left, 64, 4);
        row.Label("caption", TextStyle.Heading.Left, 210).At(Edge.Left, 226, 4).Says(caption);
        var toggle = row.Group(name, 156, 72).At(Edge.Right, -100, 4);
        Side("on", TextId.SwitchOn, -28);
        Side("off", TextId.SwitchOff, 28);
        return toggle.Tappable();

        void Side(string side, int word, float x) => toggle.Picture($"img_{side}", SwitchPicture(side)).Solid().Widget
            .Label("txt", TextStyle.Caption.Sized(28), 64).At(x, 0).Says(word);
    }
}
