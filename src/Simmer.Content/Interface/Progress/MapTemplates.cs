/*
 * Builds the branch map from separate templates: the full-screen frame, a page of road, a branch
 * on the road and the tip for buying one. Map provides the scroll view and its Content, a page
 * offers four slots to hold branches, and BranchPanel, branchBigItem, branchLittleItem and
 * BuyShopTips receive the parts to fill in. A branch carries its owned and locked looks together,
 * at the same place, so one has to be hidden when the other shows.
 */
namespace Simmer.Content;

/// <summary>The map of the branches, which fills the screen, and the pieces that its pages are made of.</summary>
static class MapTemplates
{
    const float HeaderHeight = 212;

    /// <summary>The road in the pages' pictures winds past these.</summary>
    static readonly Vector2[] Slots = [new(-170, -402), new(170, -135), new(-170, 140), new(170, 415)];

    public static Widget Map()
    {
        var root = PopUpCard.Bare();
        var top = HeaderHeight + UIManager.NotchOffset;
        var view = root.Picture("bigItems", null, 0, 0).Stretch().Tinted(0x8FD162).Solid().Widget;
        // The view fills the screen except at the top, where it stops 14 short of clearing the
        // header. With no notch the header is 212 tall and the view begins at 198, so no gap can
        // show between them.
        view.OffsetMax = new(0, 14 - top);
        var road = view.Group("Content", 750).At(Edge.Top, 0, 0);
        // With anchor and pivot both at the top, a change of height extends the road downwards and
        // leaves its start in place.
        road.Pivot = Edge.Top;

        // The centre at -top / 2 puts the header flush with the screen's top. Its row is measured
        // from the bottom edge, so a taller notch adds space above the row without moving it
        // relative to the map.
        var header = root.Picture("header", "ui/progress/map_header", Screen.Width, top).At(Edge.Top, 0, -top / 2)
            .Solid().Widget.Group("row").At(Edge.Bottom, 0, 140);
        var income = header.Picture("income", Art.Counter, 470, 60).At(0, -74).Widget;
        income.Icon("icon", Icons.Coin, 66).At(Edge.Left, 14, 2);
        income.Label("caption", TextStyle.Small.Sized(24).Left, 170).At(Edge.Left, 142, 2)
            .Says(TextId.BranchTotalIncome);
        root.Add(new BranchPanel
        {
            bigItems = view.Add(new ScrollView { Content = road, HasHardEnds = true }),
            title = header.Ribbon("ribbon", 480, y: 10),
            lbOutput = income.Label("lbOutput", TextStyle.Amount.Sized(30).Right, 210).At(Edge.Right, -130, 2),
            btnclose = header.CloseButton("btnclose").At(308, 14),
        });
        return root;
    }

    public static Widget Page()
    {
        var page = new Widget("bigItem") { Size = new(750, branchBigItem.Height), Anchor = Edge.Top };
        // The slots keep the order of Slots, from the lowest on the page (y -402) to the highest
        // (415), so index 0 is at the bottom.
        page.Add(new branchBigItem
        {
            bg = page.Picture("bg", branchLittleItem.PictureFolder + "bg_road"),
            itemRoot = [.. Slots.Select((at, index) => page.Group($"slot{index}").At(at.X, at.Y))],
        });
        return page;
    }

    public static Widget Branch()
    {
        var item = new Widget("littleItem");
        var button = item.Group("btnBuy", 280, 300);
        var icon = button.Picture("icon", Icons.Map, 200, 200).At(0, 15);
        // Invisible and larger than the 200 by 200 picture: it spans 155 to -175 in height and so
        // takes in the name plate as well.
        button.Picture("touchArea", null, 300, 330).At(0, -10).Tinted(Color.Clear).Solid();

        var owned = button.Group("unlockObj").At(0, -130);
        var income = owned.Counter("income", Icons.Coin, 200, 44).At(0, -42);
        var name = NamePlate(owned, Art.OrangePlate);
        var locked = button.Group("lockObj").At(0, -130);
        var lockedName = NamePlate(locked, Art.GreyPlate);
        locked.Icon("lock", Icons.Lock, 62).At(-126, 8);

        // The two markers hang from the item and not from the button, so hiding or scaling btnBuy
        // leaves them alone.
        item.Add(new branchLittleItem
        {
            btnBuy = button.Tappable(),
            icon = icon,
            unlockObj = owned,
            lockObj = locked,
            lbname = name,
            lbname1 = lockedName,
            lbOutput = income.txt,
            curSelectObj = HereMarker(item),
            buyIcon = ForSaleMarker(item),
        });
        return item;
    }

    /// <summary>
    /// Its tail points right, towards its origin, which the map puts up and beside the branch's picture. The bubble is
    /// short and hangs well out from there, in the gap between the words of the branches up and down the road on
    /// the other side: below one's income, above the other's "you are here", and clear of its own name.
    /// </summary>
    public static Widget Tip()
    {
        var tip = new Widget("buytip");
        var bubble = tip.Picture("bubble", Art.Bubble, 300, 160).At(-210, -76).Solid().Widget.PoppingIn(seconds: 0.18f);
        bubble.Picture("tail", Art.BubbleTail).At(Edge.Right, 3, 6).Turned(90);
        // Words, coin and button have their own group, apart from the tail, so they can be flipped
        // or moved without it.
        var face = bubble.Group("mirrorObj");
        var button = face.PlateButton("btnBuy", Art.GreenPlate, width: 220, height: 66).At(0, -38);
        face.Icon("coin", Icons.Coin, 40).At(-100, 16);
        tip.Add(new BuyShopTips
        {
            mirrorObj = face,
            title = face.Label("title", TextStyle.Note.Sized(22), 240).At(0, 54),
            price = face.Label("price", TextStyle.Heading.Sized(34).In(Ink.Orange), 190).At(20, 16),
            btnBuy = button,
            lbbtn = button.Caption(),
        });
        return tip;
    }

    /// <summary>
    /// Both plates name their label "lbname"; only the parent, unlockObj or lockObj, tells them
    /// apart in a search by name.
    /// </summary>
    static Text NamePlate(Widget parent, string plate) =>
        parent.Picture("plate", plate, 260, 66).Widget.Label("lbname", TextStyle.Caption.Sized(27), 190).At(0, 6);

    static Widget HereMarker(Widget item)
    {
        var marker = item.Group("curSelectObj").At(0, 142);
        marker.Bubble("bubble", 190, 62).Bobbing(0, 5, 1.2f)
            .Label("txt", TextStyle.Heading.Sized(24).In(Ink.Red), 160).At(0, 4).Says(TextId.BranchHere);
        return marker;
    }

    static Widget ForSaleMarker(Widget item)
    {
        // Close to the upper right corner of the branch's picture, which is at (100, 115).
        var marker = item.Group("buyIcon").At(112, 104);
        marker.Sunburst("sun", 170);
        marker.Icon("coins", Icons.Coins, 80).Widget.Pulsing(0.1f);
        return marker;
    }
}
