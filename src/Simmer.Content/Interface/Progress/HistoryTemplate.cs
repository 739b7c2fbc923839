/*
 * Builds the history pop-up: a scrolling list over a cloth picture, a text for the empty case, and
 * templates for a record row and a spacer. PopHistory receives the list's content and both
 * templates; the row's labels and stars are identified by name.
 */
namespace Simmer.Content;

/// <summary>The history: cards pinned to a chequered cloth.</summary>
static class HistoryTemplate
{
    const float ListWidth = 624;

    public static Widget Build()
    {
        var popUp = new PopUpCard(700, 1220, TextId.HistoryTitle, y: -14);
        var list = popUp.Card.ScrollList("list", ListWidth + 8, PopHistory.BackgroundHeight + 12, y: -14, spacing: 0);
        var cloth = list.Widget.Picture("rawImage", "ui/progress/cloth", ListWidth, PopHistory.BackgroundHeight);
        // The cloth is added after the list has its content, so it is moved to first place to lie
        // behind the rows.
        cloth.Entity.SiblingIndex = 0;
        popUp.Root.Add(new PopHistory
        {
            btn_close = popUp.Close,
            Content = list.Content,
            rawImage = cloth,
            txt_empty = list.Widget.Label("txt_empty", TextStyle.Heading, 500).Says(TextId.HistoryEmpty),
            row = new Template(Row),
            emptyspace = new Template(() => new Widget("emptyspace") { Size = new(ListWidth, 20) }),
        });
        return popUp.Root;
    }

    static Widget Row()
    {
        var row = new Widget("record") { Size = new(750, 290) };
        var body = row.AddChild(Blocks.Row("body", 420, 250)).At(Edge.TopLeft, 300, -150);
        body.Picture("tag", Art.Tag, 290, 52).At(0, 122);
        body.Label("txt_index", TextStyle.Small.Sized(26), 260).At(0, 123);
        body.Label("txt_good", TextStyle.Heading.Sized(44).In(Ink.Orange), 380).At(0, 50);
        // CutToWidth keeps the visible part equal to the widget's width over the sprite's, so two
        // fifths of the full width shows two fifths of the strip, unsqueezed.
        body.Picture("img_star", "ui/images/stars/star_1", 0, 52).At(0, -18).CutToWidth();
        body.Label("txt_stars", TextStyle.Body, 380).At(0, -74);
        return row;
    }
}
