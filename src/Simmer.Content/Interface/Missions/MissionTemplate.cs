/*
 * Builds the daily tasks pop-up as three stacked blocks on a card: activity bar, task list and
 * hearts exchange. Build creates the containers and gives them to MissionPanel together with
 * templates for the repeated pieces: rows, chests and bar markers. Those pieces are not placed
 * here; the panel receives their builders and the containers they belong in. Gift and Hearts build
 * nested decoration and return just the inner part that the panel needs.
 */
namespace Simmer.Content;

/// <summary>The daily tasks' pop-up: the chests along the activity bar, the tasks and the hearts exchange.</summary>
static class MissionTemplate
{
    const float Inner = 622;
    /// <summary>
    /// The bar runs from -172 to 256. The listBox group takes the same width and centre, so a
    /// distance from its left edge is also a distance along the bar.
    /// </summary>
    const float BarWidth = 428, BarX = 42, BarY = -40;

    /// <summary>
    /// Static, so panels built later share these two templates instead of creating their own.
    /// </summary>
    static readonly Template FlyingPoint = CommonWidgets.FlyingIcon(Icons.Activity, 48);
    static readonly Template FlyingHeart = CommonWidgets.FlyingIcon(Icons.Heart, 44);

    public static Widget Build()
    {
        var pop = new PopUpCard(690, 1120, y: -20);
        // The blocks are placed by hand: activity spans 477 to 269, the list 255 to -339 and the
        // exchange -353 to -517. The gaps are 14, so a change in one height means moving its
        // neighbours.
        var list = pop.Card.ScrollList("listMission", Inner, 594, y: -42, spacing: 8);
        var activity = pop.Card.Well("activity", Inner, 208).At(0, 373);
        var exchange = pop.Card.AddChild(Blocks.Row("exchange", Inner, 164)).At(0, -435);
        // Shares its place and size with btnCantExchange, which starts hidden.
        var trade = exchange.PlateButton("btnExchange", Art.GreenPlate, null, 164, 88).At(214, 2);

        pop.Root.Add(new MissionPanel
        {
            title = pop.Title,
            btnClose = pop.Close,
            listMission = list,
            missionItem = new(MissionRowTemplate.Build),

            imgActivePro = activity.Bar("bar", Art.GoldBar, BarWidth, 28, BarX, BarY),
            listBox = activity.Group("listBox", BarWidth).At(BarX, BarY),
            proNode = new(Marker),
            boxItem = new(Chest),
            lbtodayActive = activity.Label("lbtodayActive", TextStyle.Heading.Sized(22), 124).At(-240, 70),
            lbActiveCnt = activity.Label("lbActiveCnt", TextStyle.Amount.Sized(42), 110).At(-240, -54),
            imgActive = activity.Icon("imgActive", Icons.Activity, 78).At(-240, 12),
            flyActive = FlyingPoint,

            imgGift = Gift(exchange),
            lbExchange = exchange.Label("lbExchange", TextStyle.Heading.Sized(30).Left, 120).At(-88, 44),
            lbExchangePro = Hearts(exchange),
            imgExchangeTy = exchange.Icon("imgExchangeTy", Icons.Heart, 52).At(-12, 43),
            flyHeart = FlyingHeart,
            btnExchange = trade,
            btnExchangeTxt = trade.Caption(),
            btnCantExchange = exchange.PlateButton("btnCantExchange", Art.GreyPlate, TextId.MissionExchange, 164, 88)
                .At(214, 2).Hidden(),
        });
        exchange.Label("hint", TextStyle.Note.Left, 270, 70).At(-13, -24).Says(TextId.HeartsHint);
        return pop.Root;
    }

    static Image Gift(Widget exchange)
    {
        var frame = exchange.Picture("frame", Art.Slot, 132, 132).At(-230, 3).Widget;
        frame.Picture("rays", Art.Rays, 116, 116).Widget.Spinning();
        return frame.Icon("imgGift", Icons.Coins, 116);
    }

    static Text Hearts(Widget exchange) => exchange.Picture("hearts", Art.Counter, 136, 46).At(50, 43).Widget
        .Label("lbExchangePro", TextStyle.Caption.Sized(25), 92).At(12, 1);

    static Widget Marker()
    {
        // Starts at the left end of listBox, 4 in; its x has to be changed to mark another point
        // on the bar.
        var node = new Widget("proNode").At(Edge.Left, 4, 0);
        return node.Add(new ComTxtIcon
        {
            icon = node.Icon("icon", Icons.Activity, 36).At(0, 1),
            txt = node.Label("txt", TextStyle.Heading.Sized(24), 72).At(0, -36),
        }).Widget;
    }

    static Widget Chest()
    {
        var root = new Widget("boxItem") { Size = new(104) }.At(Edge.Left, 4, 74);
        var light = root.Picture("imgLight", Art.Glow, 136, 136).Tinted(Ink.Sunlight);
        light.Widget.Picture("rays", Art.Rays, 146, 146).Tinted(Ink.Orange);
        // The turn of 15 sets this copy off from the orange rays beneath, so both colours show.
        light.Widget.Picture("raysBetween", Art.Rays, 146, 146).Tinted(Ink.Gold).Turned(15);
        light.Widget.Twinkles("twinkles", 130, 130);
        var chest = root.Icon("btnBox", null, 104);

        // The marker right under the chest already says what it needs.
        var need = root.Label("txt", TextStyle.Small, 64).Hidden();
        // The chest image serves twice, as the icon of the inner ComTxtIcon and as the tappable
        // button. The hidden label still fills that component's txt.
        return root.Add(new BoxItem
        {
            ctrl = root.Add(new ComTxtIcon { icon = chest, txt = need }),
            imgLight = light,
            btnBox = chest.Tappable(),
        }).Widget;
    }
}
