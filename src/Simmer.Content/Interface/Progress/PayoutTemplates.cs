/*
 * Builds the investor and offline pop-ups from a shared card size, text block and amount cell, so
 * a change in those helpers alters both. Each builder adds its own scene at the head of the card,
 * then gives a panel component the close buttons, texts, amount and video button.
 */
namespace Simmer.Content;

/// <summary>The two pop-ups that pay a lump sum: an illustration, a few words and the amount.</summary>
static class PayoutTemplates
{
    const float ButtonY = 106;

    public static Widget Investor()
    {
        var popUp = Card();
        // Illustration returns the clipped inside of the picture, so what is added to it is placed
        // from the scene's centre and cut at its edges.
        var office = popUp.Illustration("ui/progress/investor_scene");
        office.Picture("investor", "ui/progress/investor").At(-104, -18).Widget.Bobbing(0, 3, 2.4f);
        office.Twinkles("twinkles", 220, 170, 4).At(140, -30);
        popUp.Root.Add(new InvestorPanel
        {
            btnClose = popUp.Close,
            nearXXLCloseBtn = popUp.WakingLater(popUp.FootButton()),
            lbTitle = popUp.Title,
            lbDesc = Words(popUp),
            comItem = Amount(popUp),
            btnVideo = popUp.Card.VideoButton("btnVideo").At(Edge.Bottom, 0, ButtonY),
        });
        return popUp.Root;
    }

    public static Widget Offline()
    {
        var popUp = Card();
        var night = popUp.Illustration("ui/progress/offline_scene");
        night.Icon("cook", Icons.Staff, 170).At(-170, -66).Widget.Rocking(3, 2.6f);
        night.Twinkles("twinkles", 480, 220, 7).At(0, 20);
        // The late-waking close button is a plate beside the video button at the same height,
        // where Investor uses the card's foot button. It spans -282 to -52, so widening it eats
        // into the room for the video button.
        popUp.Root.Add(new OfflinePanel
        {
            btnClose = popUp.Close,
            nearXXLCloseBtn = popUp.WakingLater(popUp.Card
                .PlateButton("nearXXLCloseBtn", Art.GreenPlate, TextId.OfflineCollect, 230, 104)
                .At(Edge.Bottom, -167, ButtonY)),
            lbTitle = popUp.Title,
            lbDesc = Words(popUp),
            comItem = Amount(popUp),
            btnVideo = popUp.Card.VideoButton("btnVideo", 290).At(Edge.Bottom, 125, ButtonY),
        });
        return popUp.Root;
    }

    static PopUpCard Card() => new(660, 820, y: 30);

    static Text Words(PopUpCard popUp) => popUp.Card.Label("lbDesc", TextStyle.Body.Sized(30), 564, 96).At(0, -46);

    /// <summary>The panels write the amount in a soft orange, which needs the lightest ground there is.</summary>
    static CommonItem Amount(PopUpCard popUp)
    {
        var cell = popUp.Card.RewardCell("comItem", 400).At(0, -154);
        // Replaces the background the cell was built with; the icon and number are then
        // repositioned for this cell's width of 400.
        cell.Entity.Require<Image>().Sprite = Resources.Require<Sprite>(Art.Row);
        cell.imgType.At(Edge.Left, 56, 3);
        cell.lbCnt.At(32, 3).FontSize = 52;
        return cell;
    }
}
