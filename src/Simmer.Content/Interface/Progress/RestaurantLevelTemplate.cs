/*
 * Builds the level-up pop-up and hands its parts to RestaurantLvUpPanel. Build makes the card
 * first, lets Medal hang the badge on the pop-up's root and Prize fill the stage picture, then
 * stores the widgets in the panel's fields. The panel works through those fields, so a widget it
 * must change has to be passed there; the medal instead reads the level from GameManager itself.
 */
namespace Simmer.Content;

/// <summary>The restaurant's level-up: a medal with the new level, and the prize on a stage under confetti.</summary>
static class RestaurantLevelTemplate
{
    /// <summary>
    /// Shared by btnfree, btnAdsLoading and btnAds, which lie on one spot at the card's foot. Build
    /// hides none of them, so the choice between them is made after it returns.
    /// </summary>
    const float ButtonY = 106;

    public static Widget Build()
    {
        var popUp = new PopUpCard(660, 820, y: -36);
        var card = popUp.Card;
        Medal(popUp.Root);
        var balance = card.DiamondBalance("txt_my", y: -196);
        var free = card.PlateButton("btnfree", Art.GreenPlate, width: 320, height: 104).At(Edge.Bottom, 0, ButtonY);
        var loading = card.PlateButton("btnAdsLoading", Art.GreyPlate, width: 320).At(Edge.Bottom, 0, ButtonY);
        free.Widget.Pulsing(0.04f).Sheen(280, 76).At(0, Buttons.FaceY);

        popUp.Root.Add(new RestaurantLvUpPanel
        {
            itemInfo = Prize(popUp),
            lbTitle = popUp.Title,
            lbDesc = card.Label("lbDesc", TextStyle.Heading, 564).At(0, -38),
            sp_diamond = balance.Line,
            txt_my = balance.Caption,
            txt_my_diamond = balance.Amount,
            btnfree = free,
            lbfree = free.Caption(),
            btnAdsLoading = loading,
            lbAdLoading = loading.Caption(),
            btnAds = card.VideoButton("btnAds").At(Edge.Bottom, 0, ButtonY),
            btnClose = popUp.Close,
            // Leaving this way gives up the diamonds, which "Close" would not let on.
            nearXXLButton = popUp.FootButton(TextId.PrizeDecline, "nearXXLButton"),
        });
        return popUp.Root;
    }

    /// <summary>Rises from behind the card's ribbon.</summary>
    static void Medal(Widget root)
    {
        var medal = root.Group("medal").At(0, 486);
        // Second among the root's children: siblings with a higher index are drawn over the medal,
        // which is why its lower part disappears behind them.
        medal.SiblingIndex = 1;
        medal.Sunburst("sun", 760);
        var laurel = medal.Picture("laurel", "ui/progress/laurel").Widget.PoppingIn(0.15f, 0.35f);
        var level = laurel.Label("level", TextStyle.Title.Sized(84), 130).At(0, 6);
        // The level is read anew whenever the motion runs, so a medal built before the level rises
        // still shows the current number.
        laurel.Moving(_ => level.Says(GameManager.km.total_upkitchen_lv.ToString()));
        medal.Burst(Icons.Star, Color.White, count: 12, radius: 380, size: 64, fall: 60);
        medal.Twinkles("twinkles", 560, 200, 7);
    }

    static CommonItem Prize(PopUpCard popUp)
    {
        var stage = popUp.Illustration("ui/progress/party_stage");
        stage.Picture("rays", Art.Rays, 460, 460).Tinted(Color.White, 0.7f).At(0, 10).Widget.Spinning();
        stage.Picture("glow", Art.Glow, 420, 420).Tinted(Ink.Sunlight).At(0, 10);
        stage.Confetti();
        var picture = stage.Group("prize").At(0, 12).Scaled(1.1f).Icon("imgIcon", Icons.Gift, 200);
        picture.Widget.PoppingIn(0.3f).Bobbing(0, 4, 1.8f);
        stage.Twinkles("twinkles", 340, 220, 5);
        var tag = stage.Picture("bg", Art.Tag, 230, 46).At(Edge.Bottom, 0, 30);
        // The amount row hangs on the card while the tag and the picture hang on the stage; the
        // CommonItem on this row ties them together through its fields.
        var amount = popUp.Card.AddChild(Blocks.Row("itemInfo", 400, 88)).At(0, -120);
        return amount.Add(new CommonItem
        {
            bg = tag,
            lbdesc = tag.Widget.Label("lbdesc", TextStyle.Small.Sized(24), 200).At(0, 1).Says(TextId.NewEquipment),
            imgIcon = picture,
            imgType = amount.Icon("imgType", Icons.Coin, 64).At(Edge.Left, 56, 3),
            lbCnt = amount.Label("lbCnt", TextStyle.Heading.Sized(48).In(Ink.Orange), 270).At(28, 3),
        });
    }
}
