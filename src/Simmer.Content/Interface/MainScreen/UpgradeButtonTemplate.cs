/*
 * Builds an upgrade button as a widget tree under a given parent and hands the parts that change
 * to two components, UpgradeButton and ShowADBtn. The backdrop comes first, then helpers add the
 * bar, prices and glow while UpgradeButton is being initialised, and the video badge follows. Some
 * parts are looked up again by path, so widget names matter as much as the references. Offsets run
 * from the centre, with y upwards, unless an edge or anchor is given.
 */
namespace Simmer.Content;

/// <summary>The look of an upgrade button.</summary>
static class UpgradeButtonTemplate
{
    public static readonly Vector2 Size = new(234, 188);

    const float PriceY = -44;
    static readonly Vector2 PriceSize = new(198, 56);

    public static Button UpgradeButton(this Widget parent, string name, string plate, string icon)
    {
        var root = parent.Group(name, Size.X, Size.Y);
        var highlight = root.Picture("light", Art.Halo, 0, 0).Stretch(-30).Tinted(Ink.Gold).Hidden();
        highlight.Widget.Breathing();
        root.Picture("plate", plate, 0, 0).Stretch().Solid();
        var cover = root.Picture("img_gray", "ui/kit/plate_cover", 0, 0).Stretch().Tinted(Color.White, 0.88f);
        root.Picture("medallion", "ui/main/medallion", 96, 96).At(-62, 60).Widget.Icon("icon", icon, 70).At(0, 2);
        var price = root.Picture("price", Art.Rounded, PriceSize.X, PriceSize.Y).At(0, PriceY).Tinted(0x2A1408, 0.34f);
        price.Widget.Icon("coin", Icons.Coin, 44).At(Edge.Left, 29, 0);

        root.Add(new UpgradeButton
        {
            txt_name = root.Label("txt_name", TextStyle.Caption.Sized(33), 108).At(46, 61),
            txt_lv = root.Label("txt_lv", TextStyle.Small.Sized(25).In(Ink.Sunlight), 116).At(47, 28),
            img_bar = Bar(root),
            txt_gold = PriceLabel(root, "txt_gold", TextStyle.Caption.Sized(31), PriceY),
            txt_gold_ori = OldPrice(root),
            img_gray = cover,
            img_light = highlight,
            light = Glow(root),
        });
        // Must run before the next statement, which looks up "img_ad" and "img_ad/txt" in the tree
        // by name.
        VideoBadge(root);
        root.Add(new ShowADBtn { img_ad = root.Child<Image>("img_ad"), txt_gold = root.Child<Text>("img_ad/txt") });
        return root.Tappable();
    }

    static Image Bar(Widget root)
    {
        const float Y = -2;
        var scale = new Vector3(0.9f, 1.5f, 1);
        // The fill is drawn at 0.9 of its width, so the track and the fixed left end at -length /
        // 2 are worked out from the scaled length. The track's extra 8 leaves 4 at each end.
        var length = Game.UpgradeButton.BarSize.X * scale.X;
        root.Picture("img_di", Art.BarTrack, length + 8, 20).At(0, Y);
        return root.Picture("img_bar", Art.GoldBar, 0, 0).GrowingFrom(new(0.5f), -length / 2, Y)
            .With(fill => fill.LocalScale = scale);
    }

    // The panel keeps the price at x = 0 from its anchor, so the anchor makes the room for the coin.
    static Text PriceLabel(Widget root, string name, TextStyle style, float y) =>
        root.Label(name, style, 136).At(new(0.59f, 0.5f), 0, y);

    static Text OldPrice(Widget root)
    {
        var label = PriceLabel(root, "txt_gold_ori", new TextStyle(20, Ink.Cream), -59);
        var strike = label.Widget.Picture("strike", null, 0, 2).Tinted(0xFF5A48, 0.85f).Turned(7).Widget;
        strike.Moving(_ => strike.Width = label.Value.Length * 13);
        return label;
    }

    static Widget Glow(Widget root)
    {
        var glow = root.Group("glow", Size.X, Size.Y);
        glow.Sheen(Size.X - 28, Size.Y - 30).At(0, 6).Alpha = 0.7f;
        glow.Icon("arrow", Icons.Up, 44).At(Edge.TopRight, -22, 10).Widget.Bobbing(0, 4).PoppingIn();
        return glow;
    }

    static void VideoBadge(Widget root)
    {
        // Covers the price plate, which spans -72 to -16 in height, by spanning -82 to -12.
        var badge = root.Picture("img_ad", Art.BluePlate, PriceSize.X + 8, PriceSize.Y + 14).At(0, PriceY - 3).Widget;
        badge.Icon("icon", Icons.Video, 52).At(Edge.Left, 42, 8).Widget.Rocking();
        badge.Label("txt", TextStyle.Caption.Sized(30), 112).At(26, 6).Says(TextId.BadgeFree);
        badge.Hidden().PoppingIn();
    }
}
