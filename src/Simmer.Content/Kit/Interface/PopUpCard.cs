namespace Simmer.Content;

/// <summary>
/// What a pop-up's template starts from: a card with a title ribbon and a close button. Put the content on
/// <see cref="Card"/>, 36 pixels in from its sides and bottom and 80 down from its top, and the panel on
/// <see cref="Root"/>.
/// </summary>
public sealed class PopUpCard
{
    // Wide enough to cover the screen for as long as a scaling pop-up can be seen.
    const float BlockerSize = 40000;

    // Keeps the close button of the widest cards off the screen's edge.
    const float FurthestClose = 324;

    public PopUpCard(float width, float height, int? titleId = null, float y = 0)
    {
        Root = Bare();
        Card = Root.Picture("card", Art.Card, width, height).At(0, y).Widget;
        Title = Card.Ribbon("ribbon", MathF.Min(width - 130, 500), y: height / 2 - 14);
        if (titleId is { } id) Title.Says(id);
        Close = Card.CloseButton().At(Edge.TopRight, -MathF.Max(22, width / 2 - FurthestClose), -24);
    }

    public Widget Root { get; }
    public Widget Card { get; }
    public Text Title { get; }
    public Button Close { get; }

    /// <summary>The second way out, within the thumb's reach: a tab that grows from the card's bottom edge.</summary>
    public Button FootButton(int textId = TextId.CloseCaption, string name = "nearXXLCloseBtn")
    {
        var tab = Card.Picture(name, Art.CardTab).At(Edge.Bottom, 0, -10).Tappable();
        // Squashed, the tab would tear off the card.
        tab.Squashes = false;
        tab.Widget.Label("txt", TextStyle.Heading.Sized(28).In(Ink.Brown), 184).At(0, 20).Says(textId);
        return tab;
    }

    /// <summary>
    /// Makes a button the second way out, hidden until a moment after the pop-up has opened. One that the card carries
    /// stays where the card has it; one on the root goes down to just above the bottom ad.
    /// </summary>
    public Button WakingLater(Button button, bool onCard = true)
    {
        var sleeper = button.Entity.Add(new BtnClose { keepsPlace = onCard });
        Root.Add(new CloseButtonWaker { button = sleeper });
        return button;
    }

    /// <summary>An illustration at the head of the card; gives its inside, which clips.</summary>
    public Widget Illustration(string sprite)
    {
        var picture = Card.Picture("illustration", sprite).Widget;
        picture.At(Edge.Top, 0, -84 - picture.Height / 2);
        var inside = picture.Group("inside", picture.Width - 40, picture.Height - 10);
        inside.ClipsChildren = true;
        return inside;
    }

    /// <summary>The root of a pop-up without a card: as large as the screen, and it lets no tap through.</summary>
    public static Widget Bare()
    {
        var root = new Widget("popUp").Stretch();
        root.Picture("blocker", null, BlockerSize, BlockerSize).Tinted(Color.Clear).Solid();
        return root;
    }
}
