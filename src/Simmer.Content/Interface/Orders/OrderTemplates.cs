/*
 * Builds three order pop-ups, each a PopUpCard whose parts are handed to a panel component on its
 * root. Running and Completed share Message, the courier with a speech bubble, and Sheet, which
 * lays out the dish and cook areas with the two costs. Sheet leaves both areas empty and supplies
 * DishTile and CookTile as templates to fill them. Countdown uses neither; it has a moving street
 * scene, a timer bar and a price for skipping the wait.
 */
namespace Simmer.Content;

/// <summary>The pop-ups of the running order, the completed order and the wait for the next.</summary>
static class OrderTemplates
{
    public const string Box = "ui/orders/box";

    const string Scooter = "ui/orders/scooter";
    const float Width = 680;
    const float Height = 1024;
    const float Inner = 608;
    /// <summary>
    /// Both tile kinds use this width, so their columns can line up. Three take 564 of the 608 in a
    /// well; a fourth would need 752.
    /// </summary>
    const float TileWidth = 188;
    const float ButtonY = 94;

    public static Widget Running()
    {
        var pop = new PopUpCard(Width, Height, y: 10);
        // Kept in a local because the panel needs it twice: as the sheet itself, and for its dish
        // area, whose image is made solid and turned into a button that does not squash when
        // pressed.
        var sheet = Sheet(pop.Card);
        var drop = pop.Card.PlateButton("btnVideo", Art.OrangePlate, null, 320, 104).At(Edge.Bottom, 0, ButtonY);
        pop.Root.Add(new PopOrderCreatePanel
        {
            title = pop.Title,
            lbdesc = Message(pop.Card),
            btnClose = pop.Close,
            nearXXLCloseBtn = pop.WakingLater(pop.FootButton()),
            sheet = sheet,
            btnDishList = sheet.dishArea.Require<Image>().Solid().Entity.Add(new Button { Squashes = false }),
            btnVideo = drop,
            lbDrop = drop.Caption(),
        });
        return pop.Root;
    }

    public static Widget Completed()
    {
        var pop = new PopUpCard(Width, Height, y: 10);
        var plain = pop.Card.PlateButton("btnNormal", Art.GreenPlate, null, 270, 104).At(Edge.Bottom, -165, ButtonY);
        pop.Root.Add(new PopOrderCompPanel
        {
            title = pop.Title,
            lbdesc = Message(pop.Card),
            btnClose = pop.Close,
            sheet = Sheet(pop.Card),
            btnNormal = plain,
            lbNormal = plain.Caption(),
            btnVideo = pop.Card.VideoButton("btnVideo", 300).At(Edge.Bottom, 146, ButtonY),
        });

        var stamp = pop.Card.Picture("stamp", Art.Counter, 200, 54).At(196, 276).Turned(-5).Widget.PoppingIn(0.3f);
        stamp.Icon("tick", Icons.Tick, 40).At(Edge.Left, 32, 1);
        stamp.Label("txt", TextStyle.Caption.Sized(26), 132).At(18, 1).Says(TextId.OrderReady);
        pop.Card.Twinkles("twinkles", Inner, 110, 7).At(0, -286);
        return pop.Root;
    }

    public static Widget Countdown()
    {
        var pop = new PopUpCard(620, 720, y: 30);
        var card = pop.Card;
        Street(card).At(0, 160);
        // The fill is 492 by 40 inside 500 by 48, which leaves a rim of 4 all round. The track's
        // left end is at -230, where the clock icon sits over it.
        var track = card.Picture("track", Art.BarTrack, 500, 48).At(20, -70).Widget;
        card.Icon("clock", Icons.Clock, 72).At(-234, -70);
        // Reads from left to right as words (-140 to -20), diamond (-8 to 40) and number (50 to
        // 146), within the well's half width of 160.
        var price = card.Well("price", 320, 68).At(0, -160);
        price.Icon("icon", Icons.Diamond, 48).At(16, 0);
        var skip = card.PlateButton("btnVip", Art.OrangePlate, null, 320, 104).At(Edge.Bottom, 0, ButtonY);
        pop.Root.Add(new PopOrderRefreshPanel
        {
            title = pop.Title,
            lbdesc = card.Label("lbdesc", TextStyle.Heading.Sized(30), 540).At(0, 4),
            btnClose = pop.Close,
            nearXXLCloseBtn = pop.WakingLater(pop.FootButton()),
            imgCntDown = track.Picture("imgCntDown", Art.BlueBar, 492, 40),
            lbCntDown = track.Label("lbCntDown", TextStyle.Caption.Sized(28), 300),
            lbTxtcost = price.Label("lbTxtcost", TextStyle.Body, 120).At(-80, 0),
            lbCost = price.Label("lbCost", TextStyle.Heading.In(Ink.Blue).Left, 96).At(98, 0),
            btnVip = skip,
            lbBtn = skip.Caption(),
        });
        return pop.Root;
    }

    /// <summary>The courier, passing on what the customer said.</summary>
    static Text Message(Widget card)
    {
        card.Icon("courier", Scooter, 164).At(-222, 352).Widget.Bobbing(0, 2, 0.6f);
        var bubble = card.Picture("message", Art.Bubble, 424, 128).At(92, 350).Widget;
        // Turned the opposite way from the map tip's tail, so it points left at the courier. The
        // bubble starts at -120 and the courier's icon ends at -140.
        bubble.Picture("tail", Art.BubbleTail).At(Edge.Left, -4, 8).Turned(-90);
        return bubble.Label("lbdesc", TextStyle.Body, 380, 96).At(0, 5);
    }

    /// <summary>
    /// From top to bottom: dishes 262 to 46, heading at 14, cooks -14 to -210, heading at -240,
    /// costs at -306. The headings sit in the gaps, so resizing a well means moving what lies below
    /// it.
    /// </summary>
    static OrderSheet Sheet(Widget card) => new()
    {
        dishArea = card.Well("btnDishList", Inner, 216).At(0, 154),
        lbbottom = Rule(card, "lbbottom", 14),
        cookArea = card.Well("cooks", Inner, 196).At(0, -112),
        lbbottom1 = Rule(card, "lbbottom1", -240),
        lbCost1 = card.IconAmount("lbCost1", Icons.Diamond, 260).At(-140, -306).txt,
        lbCost2 = card.IconAmount("lbCost2", Icons.Coin, 260).At(140, -306).txt,
        item = new Template(DishTile),
        cookIcon = new Template(CookTile),
    };

    /// <summary>A heading between two lines.</summary>
    static Text Rule(Widget card, string name, float y)
    {
        // The lines run from 125 to 295 on either side. The label's half width is 115, which
        // leaves a gap of 10, and the outer ends stay inside the 304 of half the inner width.
        foreach (var side in new[] { -1, 1 })
            card.Picture("rule", null, 170, 3).At(side * 210, y).Tinted(Ink.Faded, 0.4f);
        return card.Label(name, TextStyle.Heading.Sized(28), 230).At(0, y);
    }

    static Widget DishTile()
    {
        var tile = Blocks.Row("dish", TileWidth, 192);
        tile.Picture("glow", Art.Glow, 170, 140).At(0, 26).Tinted(Ink.Gold, 0.55f);
        // The label below has the same centre, so its text is written over the bar.
        var fill = tile.Bar("bar", Art.GreenBar, 156, 38, y: -60);
        tile.Add(new FoodItem
        {
            proImg = fill,
            foodIcon = tile.Icon("foodIcon", null, 140).At(0, 26),
            lbTxt = tile.Label("lbTxt", TextStyle.Small.Sized(24), 140).At(0, -60),
        });
        return tile;
    }

    static Widget CookTile()
    {
        var tile = new Widget("cook") { Size = new(TileWidth, 184) };
        // Invisible but solid, so the space around the portrait belongs to the tile's tap area
        // too. It reaches 5 past the tile on each side.
        tile.Picture("reach", null, TileWidth + 10, 184).Tinted(Color.Clear).Solid();
        tile.Picture("frame", Art.Slot, 140, 140).At(0, 18);
        // No component is given the portrait or the name label here, so keep their names: they
        // identify them in the tree.
        tile.Icon("portrait", null, 122).At(0, 19);
        tile.Label("lbName", TextStyle.Heading.Sized(24), TileWidth - 12).At(0, -72);
        tile.Tappable();
        return tile;
    }

    static Widget Street(Widget card)
    {
        var street = card.Picture("street", "ui/orders/road").Widget;
        var lane = street.Group("lane", street.Width - 10, 20).At(0, -92);
        // Cuts off dashes that slide past the ends of the road.
        lane.ClipsChildren = true;
        for (var i = 0; i < 7; i++)
        {
            // x is computed in each pass because the callback runs later, when the shared loop
            // variable i would already be 7.
            var (dash, x) = (lane.Picture("dash", null, 48, 6).Widget, (i - 2.5f) * 96);
            // Each dash slides left by up to 96, the spacing between dashes, then jumps back to
            // where its neighbour started, so the road seems endless. At age 0.5 the shift is 110
            // % 96 = 14, putting the first dash at -254 instead of -240.
            dash.Moving(age => dash.At(x - age * 220 % 96, 0));
        }

        street.Picture("courier", Scooter).At(0, -4).Widget.Bobbing(0, 2, 0.4f);
        return street;
    }
}
