/*
 * Builds one staff row and wires its parts to a StaffItem on the row itself: portrait and dish at
 * the left, three lines of text in the middle, controls at the right. Build makes the portrait,
 * dish, duty box and plate first, because the initializer takes references from them. The private
 * methods each make one part and leave the wiring to Build.
 */
namespace Simmer.Content;

/// <summary>A row of the staff panel.</summary>
static class StaffRowTemplate
{
    /// <summary>
    /// TextLeft is where the text begins, since Line pins its labels by their left edge. They run
    /// from -122 to 128, clear of the 152 wide buttons, which begin at 222 - 76 = 146.
    /// </summary>
    const float TextLeft = -122, TextWidth = 250, ButtonX = 222, ButtonY = 47;

    public static Widget Build()
    {
        var row = Blocks.Row("StaffItem", 624, 212);
        var frame = row.Picture("frame", Art.Slot, 156, 160).At(-220, 3).Widget;
        var portrait = frame.Icon("staffIcon", null, 140).At(0, -2);
        var dish = row.Picture("dish", Art.CreamRound, 66, 70).At(-168, -56).Widget;
        var duty = DutyBox(row);
        var way = WayPlate(row);

        row.Add(new StaffItem
        {
            staffIcon = portrait,
            foodIcon = dish.Icon("foodIcon", null, 58).At(0, 4),
            hotIcon = WantedTag(row),
            lbName = Line(row, "lbName", TextStyle.Heading.Sized(34), TextWidth).At(TextLeft, 58),
            lbTxt = Line(row, "lbTxt", TextStyle.Heading.Sized(24).In(Ink.Green), TextWidth).At(TextLeft, 8),
            lbGoodat = Line(row, "lbGoodat", TextStyle.Note.In(Ink.Brown), TextWidth, 60).At(TextLeft, -42)
                .Says(TextId.WaiterServesAll),
            btnUpdate = row.CostButton("btnUpdate", 152, 96).At(ButtonX, ButtonY),
            btnGet = way,
            lbGetType = way.Caption(),
            btnSel = duty,
            imgGou = duty.Widget.Icon("imgGou", Icons.Tick, 84).At(4, 8).Widget.PoppingIn(),
            redTip = row.RedDot().At(292, -20),
            upEff = LevelUpBurst(frame),
        });
        return row;
    }

    static Text Line(Widget row, string name, TextStyle style, float width, float? height = null) =>
        row.Label(name, style.Left, width, height).With(label => label.Pivot = Edge.Left);

    /// <summary>
    /// Pinned by its right edge: the tutorial frames a point 48 pixels to the left of its position, 140 pixels wide,
    /// so the label stands just outside that frame rather than cut in half by it.
    /// </summary>
    static Button DutyBox(Widget row)
    {
        // The clear picture is the tap area, 96 wide against 76 for the visible box. Pinned at 308
        // it has its middle at 260, so the tutorial's frame covers 190 to 330, and the 84 wide
        // label, centred at 140, ends at 182.
        var box = row.Picture("btnSel", null, 96, 96).Tinted(Color.Clear).At(308, -49).Tappable();
        box.Widget.Pivot = Edge.Right;
        box.Widget.Picture("box", Art.Slot, 76, 76);
        box.Widget.Label("txt", TextStyle.Note.Sized(20).Right with { Wraps = false }, 84).At(-120, 0)
            .Says(TextId.StaffDuty);
        return box;
    }

    /// <summary>
    /// Stands in the same column as the price button and overlaps it, so the two cannot be shown
    /// together cleanly.
    /// </summary>
    static Button WayPlate(Widget row)
    {
        var plate = row.Well("btnGet", 152, 150).At(ButtonX, 2);
        plate.Icon("icon", Icons.Lock, 56).At(0, 34);
        // Must stay named txt: Build fetches this label through Caption, which looks up a child by
        // that name.
        plate.Label("txt", TextStyle.Body.Sized(22), 132, 60).At(0, -32);
        return plate.Add<Button>();
    }

    static Widget WantedTag(Widget row)
    {
        var tag = row.Picture("hotIcon", Art.Tag, 92, 36).At(-254, 78).Widget.Pulsing();
        tag.Label("txt", TextStyle.Small, 76).Says(TextId.StaffWanted);
        return tag;
    }

    static Widget LevelUpBurst(Widget frame)
    {
        var effect = frame.Group("upEff");
        effect.Ripple(Art.Glow, Ink.Sunlight, 320, 0.6f);
        effect.Ripple(Art.Ring, Ink.Gold, 230, 0.5f);
        effect.Burst(Icons.Star, Color.White, count: 9, radius: 130, size: 38);
        var arrow = effect.Icon("arrow", Icons.Up, 84).Widget.FadingOut(0.4f, 0.3f);
        // The arrow climbs from -30 to -30 + 80 = 50, fast at first and then slowing, over 0.7
        // seconds, the sum of the two times given to its fade.
        arrow.Moving(age => arrow.At(0, -30 + 80 * Ease.OutCirc.Apply(WidgetMotions.Share(age, 0.7f))));
        return effect;
    }
}
