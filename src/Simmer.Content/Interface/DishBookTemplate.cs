/*
 * Builds the dish book's pop-up and the rows for its list. Build makes the card, the two tabs and
 * an empty scroll list, and gives PopFoodBook the list's content to fill. Row is a separate
 * template with a plain and a perfect form, whose children are known to other code by name.
 */
namespace Simmer.Content;

/// <summary>The dish book and its rows.</summary>
static class DishBookTemplate
{
    public static Widget Build()
    {
        var popUp = new PopUpCard(690, 1080, TextId.DishBookTitle, y: -20);
        var card = popUp.Card;
        // The card takes touches itself, so a tap on it does not fall through to the blocker
        // button behind.
        card.Require<Image>().Solid();
        var ground = popUp.Root.Child("blocker").Add(new Button { Squashes = false });

        var tabs = card.Group("tabs").At(0, 378);
        var perfect = Tab(tabs, "btn_perfect", "ui/images/btns/KBMD_anniu_lan1", TextId.DishBookPerfect, 122);
        // This tab starts with the TabOn sprite and the other with a different one, so the book
        // opens looking as if the normal page is chosen.
        var normal = Tab(tabs, "btn_normal", Art.TabOn, TextId.DishBookNormal, -122);
        return popUp.Root.Add(new PopFoodBook
        {
            btn_black = ground,
            btnClose = popUp.Close,
            btn_normal = normal,
            btn_perfect = perfect,
            Content = card.ScrollList("list", 618, 870, y: -55).Content,
        }).Widget;
    }

    public static Widget Row(bool perfect)
    {
        var row = Blocks.Row("dish", 590, 152);
        var ground = perfect ? row.Picture("frame", Art.Slot, 124, 124).Widget : row.Well("frame", 124, 124);
        ground.At(-218, 3);
        row.Icon("img_icon", null, 112).At(-218, 3);
        row.Label("txt_name", TextStyle.Heading.Sized(28).Left, 416).At(68, 44);
        // A perfect row's note is 36 high and ends at -14, which leaves the line at -38 to the
        // star, caption and percentage.
        var info = row.Label("txt_info", TextStyle.Note.Left, 416, perfect ? 36 : 70).At(68, perfect ? 4 : -18);

        var label = row.Label("txt_label", TextStyle.Amount.Sized(24).Left, 120).At(-34, -38);
        row.Label("txt_star", TextStyle.Small, 60).At(240, -38);
        // Plain rows stop here, so they have no txt_bfb, and their texts are still to be filled.
        if (!perfect) return row;

        info.Says(TextId.PerfectDishNote);
        label.Says(TextId.DishBookPerfect);
        row.Icon("bfb_up", Icons.Star, 40).At(-122, -36);
        row.Label("txt_bfb", TextStyle.Heading.Sized(24).In(Ink.Green), 100).At(90, -38);
        return row;
    }

    /// <summary>Stands on the list's upper edge, so that the open tab grows upwards.</summary>
    static Button Tab(Widget tabs, string name, string sprite, int textId, float x)
    {
        var tab = tabs.Picture(name, sprite, 252, 72).At(x, 0).Tappable();
        // The list is 870 high around -55, so its top is at 380; the tabs' feet stand at 378.
        tab.Widget.Pivot = Edge.Bottom;
        tab.Widget.Label("txt", TextStyle.Caption.Sized(30), 210).At(0, -2).Says(textId);
        return tab;
    }
}
