/*
 * Builds the prize wheel's pop-up for the ZhuanPan panel. Build draws the board and its lamps,
 * then gives the panel an empty group for the slots, a template that makes one slot, the spin
 * button and the landing effect. The lamps run on their own; the slots are left for the panel to
 * create.
 */
namespace Simmer.Content;

/// <summary>The prize wheel: eight slots on a fairground board with a border of lamps.</summary>
static class WheelTemplate
{
    const float SlotSize = 156;
    const float LampSquare = 566;
    const int LampsPerSide = 8;

    public static Widget Build()
    {
        var popUp = new PopUpCard(686, 830);
        var board = popUp.Card.Picture("board", "ui/wheel/board").At(0, 16).Widget;
        AddLamps(board);
        board.Sunburst("sun", 260);
        board.Icon("bulb", Icons.Bulb, 116).Widget.Rocking(12, 0.5f);
        popUp.Card.Label("hint", TextStyle.Body.Sized(25), 600).At(Edge.Bottom, 0, 84).Says(TextId.WheelHint);

        // The fields are filled from top to bottom, so sp_eight joins the board before the button
        // and the landing effect, which are therefore drawn over the slots.
        popUp.Root.Add(new ZhuanPan
        {
            txt_title = popUp.Title,
            btn_close = popUp.Close,
            pre = new Template(Slot),
            sp_eight = board.Group("sp_eight"),
            btn_open = SpinButton(board),
            effect_light = Landing(board),
        });
        return popUp.Root;
    }

    static void AddLamps(Widget board)
    {
        var lamps = board.Group("lamps");
        for (var i = 0; i < 4 * LampsPerSide; i++)
        {
            // Lays each lamp on the top side first, from the left corner on. The right corner is
            // left out, since the next side starts there.
            var along = new Vector2((float)(i % LampsPerSide) / LampsPerSide - 0.5f, 0.5f) * LampSquare;

            // The board's corners are round.
            if (i % LampsPerSide == 0) along *= 0.965f;
            // The whole-number division gives the side, 0 to 3, each a quarter turn clockwise.
            // Lamp 12 is the fifth of side 1: it starts at (0, 283) and lands at (283, 0).
            var at = Vector2.Transform(along, Matrix3x2.CreateRotation(-MathF.PI / 2 * (i / LampsPerSide)));
            var lit = lamps.Picture("lamp", "ui/wheel/lamp_off").At(at.X, at.Y).Widget
                .Picture("lit", "ui/wheel/lamp_on").Widget;
            var turn = i % 2;
            // Neighbours take turns, swapping every 0.4. The number of lamps is even, so the
            // pattern also holds where the last meets the first.
            lit.Moving(age => lit.Alpha = ((int)(age * 2.5f) + turn) % 2);
        }
    }

    /// <summary>
    /// No component keeps references to these parts, so their names are what other code can find
    /// them by.
    /// </summary>
    static Widget Slot()
    {
        var slot = Blocks.Row("slot", SlotSize, SlotSize, Art.Slot);
        slot.Picture("light", "ui/wheel/slot_lit");
        slot.Icon("img", null, 100).At(0, 17);
        slot.Icon("jiantou", Icons.Up, 38).At(48, 46).Widget.Bobbing(0, 3);
        slot.Label("txt", TextStyle.Heading.Sized(26), SlotSize - 26).At(0, -49);
        return slot;
    }

    static Button SpinButton(Widget board)
    {
        var button = board.Picture("btn_open", Art.GreenPlate, SlotSize, SlotSize + 6).At(0, -2).Tappable();
        button.Widget.Pulsing(0.035f).Icon("icon", Icons.Bulb, 76).At(0, 32);
        button.Widget.Label("Text", TextStyle.Caption.Sized(36), SlotSize - 24).At(0, -32);
        return button;
    }

    static Widget Landing(Widget board)
    {
        var effect = board.Group("effect_light").Hidden();
        effect.Ripple(Art.Glow, Color.White, 420);
        effect.Burst(Art.Sparkle, Ink.Sunlight, count: 10, radius: 190, size: 60);
        effect.Burst(Icons.Star, Color.White, count: 7, radius: 160, size: 40, fall: 40);
        return effect;
    }
}
