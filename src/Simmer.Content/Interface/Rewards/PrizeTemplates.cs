/*
 * Builds the two pop-ups that present a single prize, one for ZhuanResult with two buttons and one
 * for ZhuanResultRandom with a video button alone. Both take their common part from View, which
 * returns a PrizeView holding the prize, its texts and the diamond balance. Stage also serves the
 * reward list's pop-up, so a change to it shows there too.
 */
namespace Simmer.Content;

/// <summary>The pop-ups that offer one prize, on a lit stage under a shower of confetti.</summary>
static class PrizeTemplates
{
    const float Width = 660;
    const float Height = 850;

    /// <summary>A button that stands alone goes this far below its group's origin; so does a pair.</summary>
    const float ButtonY = -27;

    public static Widget WheelPrize()
    {
        var popUp = new PopUpCard(Width, Height, TextId.PrizeTitle, y: 30);
        var buttons = ButtonRow(popUp);
        // The pair fills the card's 564 wide column: this button spans -282 to -32, the other -8
        // to 282.
        var take = buttons.PlateButton("btn_get", Art.GreenPlate, null, 250, 104).At(-157, ButtonY);
        popUp.Root.Add(new ZhuanResult
        {
            btn_get = take,
            txt_get = take.Caption(),
            btn_double = buttons.VideoButton("btn_double", 290).At(137, ButtonY),
            view = View(popUp),
        });
        return popUp.Root;
    }

    public static Widget BoxPrize()
    {
        var popUp = new PopUpCard(Width, Height, TextId.GiftTitle, y: 30);
        popUp.Root.Add(new ZhuanResultRandom
        {
            btn_get = ButtonRow(popUp).VideoButton("btn_get").At(0, ButtonY),
            view = View(popUp),
        });
        return popUp.Root;
    }

    /// <summary>
    /// Subtracting ButtonY cancels the offset that the buttons add: the group stands at 133, and a
    /// button at -27 within it ends up 106 above the card's edge.
    /// </summary>
    static Widget ButtonRow(PopUpCard popUp) => popUp.Card.Group("buttons").At(Edge.Bottom, 0, 106 - ButtonY);

    static PrizeView View(PopUpCard popUp)
    {
        var card = popUp.Card;
        var stage = Stage(popUp);
        var effect = card.Picture("effect", Art.Row, 564, 96).At(0, -114).Widget;
        var balance = card.DiamondBalance("txt_4", y: -200);
        // txt_3 and the diamond balance share the height -200, so they are meant as alternatives
        // and would overlap if both had something to show.
        var view = new PrizeView
        {
            gold = CoinShower(stage),
            img_type = stage.Icon("img_type", null, 340).With(picture => picture.PoppingIn(0.1f).Bobbing(0, 5, 1.8f)),
            txt_1 = card.Label("txt_1", TextStyle.Heading.Sized(38), 564).At(0, -26),
            icon = effect.Icon("icon", null, 72).At(Edge.Left, 52, 3),
            txt_2 = effect.Label("txt_2", TextStyle.Heading.Sized(48).In(Ink.Orange), 440).At(34, 3),
            txt_3 = card.Label("txt_3", TextStyle.Body, 564).At(0, -200),
            sp_diamond = balance.Line,
            txt_4 = balance.Caption,
            txt_my_diamond = balance.Amount,
            btn_close = popUp.Close,
            nearXXLCloseBtn = popUp.WakingLater(popUp.FootButton(TextId.PrizeDecline)),
        };
        stage.Twinkles("twinkles", 480, 240, 7);
        return view;
    }

    /// <summary>The sunlit picture at the head of the card; gives its inside.</summary>
    public static Widget Stage(PopUpCard popUp)
    {
        var inside = popUp.Illustration("ui/wheel/stage");
        inside.Sunburst("sun", 540, Ink.Sunlight);
        inside.Confetti();
        return inside;
    }

    static Widget CoinShower(Widget stage)
    {
        var shower = stage.Group("gold");
        for (var i = 0; i < 8; i++)
        {
            var (x, phase) = ((i - 3.5f) * 66, i * 0.382f);
            var coin = shower.Icon("coin", Icons.Coin, 34 + i % 3 * 7).Widget;
            coin.Moving(age =>
            {
                // Each coin falls from 190 to -190 and starts again at the top. The phase spreads
                // the coins out: at age 0 coin 1 has covered 0.382 of its way and stands at about
                // 45.
                coin.At(x, 190 - 380 * ((age / 2.2f + phase) % 1));
                // The width swings between 0.2 and 1, so the coin seems to spin without ever
                // vanishing edge-on.
                coin.Squash = new(0.2f + 0.8f * MathF.Abs(MathF.Cos(age * 3 + phase * 9)), 1);
            });
        }
        return shower;
    }
}
