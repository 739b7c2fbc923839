/*
 * Builds the widget tree of the applicant's pop-up and wires it to a PopNewStaffPanel on its root.
 * Build lays out the pieces, Backdrop makes the two alternative grounds behind the portrait, and
 * PriceButton turns a video button into one for diamonds. Backdrops, talent lines and buttons come
 * in pairs that share one place, and the panel gets a reference to both of each pair.
 */
namespace Simmer.Content;

/// <summary>An applicant's card: portrait, story, talent and price.</summary>
static class StaffOfferTemplate
{
    const float InnerWidth = 524;
    /// <summary>
    /// The video button and the diamond button both stand here, so they overlap if shown together.
    /// </summary>
    const float ButtonY = -318;

    public static Widget Build()
    {
        var popUp = new PopUpCard(620, 860);
        var card = popUp.Card;
        // The cloche made further down has to land on this well's food icon. The icon is at -262 +
        // 78 = -184 across and -170 + 2 = -168 up the card; the cloche, counted from the photo, is
        // at -184 and 204 - 372 = -168. Move one and the other must follow.
        var talent = card.Well("talent", InnerWidth, 116).At(0, -170);
        var photo = card.Group("photo").At(0, 204);
        var (chiefBg, sendBg) = (Backdrop(photo, "chiefBg", 0xFFB347), Backdrop(photo, "sendBg", 0x6CC4F5));
        var portrait = photo.Icon("staffIcon", null, 140).Scaled(1.9f).At(0, -5);
        photo.Twinkles("twinkles", 460, 220, count: 6);
        var nameplate = photo.Picture("nameplate", Art.OrangePlate, 320, 76).At(0, -164).Widget;

        // A waiter has no dish: a cloche takes its place, and comes and goes with the backdrop.
        sendBg.Icon("cloche", Icons.Cloche, 88).At(-184, -372);

        popUp.Root.Add(new PopNewStaffPanel
        {
            title = popUp.Title,
            btnClose = popUp.Close,
            nearXXLCloseBtn = popUp.WakingLater(popUp.Root.CloseButton("nearXXLCloseBtn").At(320, 0), onCard: false),
            chiefBg = chiefBg,
            sendBg = sendBg,
            staffIcon = portrait,
            txtName = nameplate.Label("txtName", TextStyle.Caption.Sized(36), 280).At(0, Buttons.FaceY),
            txtDesc = card.Label("txtDesc", TextStyle.Body, InnerWidth, 90).At(0, -54),
            foodIcon = talent.Icon("foodIcon", null, 116).At(Edge.Left, 78, 2),
            txtAdept = talent.Label("txtAdept", TextStyle.Note.Sized(24).Left, 350).At(68, 24),
            txtChiefAdept = talent.Label("txtChiefAdept", TextStyle.Heading.Left, 350).At(68, -18),
            txtSendAdept = talent.Label("txtSendAdept", TextStyle.Heading.In(Ink.Green).Left, 350).At(68, -18),
            btnVideo = card.VideoButton("btnVideo").At(0, ButtonY),
            btnDiam = PriceButton(card).At(0, ButtonY),
        });
        return popUp.Root;
    }

    static Widget Backdrop(Widget photo, string name, Color color)
    {
        var backdrop = photo.Group(name);
        backdrop.Picture("rim", Art.Rounded, InnerWidth, 284).Tinted(Ink.Outline);
        backdrop.Picture("ground", Art.Rounded, InnerWidth - 8, 276).Tinted(color);
        var window = backdrop.Group("window", InnerWidth - 12, 274);
        // The turning sunburst is 540 high and the window 274, so without clipping its rays would
        // spill over the card.
        window.ClipsChildren = true;
        window.Sunburst("sun", 540, Color.White.WithAlpha(0.7f));
        return backdrop;
    }

    /// <summary>
    /// Keeps the video button's parts and swaps two sprites, so the panel handles both buttons as
    /// the same CommonBtnVideo type.
    /// </summary>
    static CommonBtnVideo PriceButton(Widget card)
    {
        var button = card.VideoButton("btnDiam");
        button.bg.Sprite = Resources.Require<Sprite>(Art.GreenPlate);
        button.videoIcon.Sprite = Resources.Require<Sprite>(Icons.Diamond);
        button.Widget.Sheen(280, 80).At(0, Buttons.FaceY);
        return button;
    }
}
