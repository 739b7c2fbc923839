/*
 * Builds one task row and attaches a MissionItem holding the parts that vary with the task. The
 * claim button, the locked button and the claimed mark are all created at once in the same spot on
 * the right, so showing more than one makes them overlap.
 */
namespace Simmer.Content;

/// <summary>A task's row: the words above, the bar and the rewards below, the button at the right.</summary>
static class MissionRowTemplate
{
    const float ButtonX = 218, LowerY = -19;

    public static Widget Build()
    {
        var row = Blocks.Row("missionItem", 596, 118);
        var bar = row.Bar("bar", Art.GreenBar, 190, 32, -183, LowerY);
        var claim = row.PlateButton("btnget", Art.GreenPlate, null, 132, 80).At(ButtonX, 2);
        var locked = row.PlateButton("btnlock", Art.GreyPlate, null, 132, 80).At(ButtonX, 2);
        claim.Widget.Sheen(112, 56).At(0, Buttons.FaceY);

        var claimed = row.Group("claimed", 132, 96).At(ButtonX, 2);
        claimed.Icon("tick", Icons.Tick, 56).At(0, 16);

        return row.Add(new MissionItem
        {
            lbdesc = row.Label("lbdesc", TextStyle.Heading.Sized(27).Left, 412).At(-70, 26),
            imgPro = bar,
            lbpro = row.Label("lbpro", TextStyle.Small.Sized(20), 120).At(-183, LowerY),
            lbAward1 = Reward(row, "lbAward1", Icons.Coin, -58, 92),
            lbAward2 = Reward(row, "lbAward2", Icons.Activity, 80, 44),
            btnget = claim,
            lbget = claim.Caption(),
            btnlock = locked,
            lblock = locked.Caption(),
            lbgetOver = claimed.Label("lbgetOver", TextStyle.Heading.Sized(22).In(Ink.Green), 124).At(0, -26),
        }).Widget;
    }

    static Text Reward(Widget row, string name, string icon, float x, float width)
    {
        row.Icon("icon", icon, 38).At(x, LowerY);
        // The label's left end stays 23 right of the icon's centre whatever its width. The coin
        // label spans -35 to 57; the activity label spans 103 to 147, just short of the buttons'
        // left edge at 152.
        return row.Label(name, TextStyle.Heading.Sized(23).In(Ink.Orange).Left, width).At(x + 23 + width / 2, LowerY);
    }
}
