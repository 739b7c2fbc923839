/*
 * Builds the top bar's widget tree and wires it to the TopBar component. Build makes the level
 * plate, the gold and diamond counters and the inspiration group first, then picks their parts out
 * by child path, so the names used in the helpers and the paths in Build must agree. What belongs
 * to the bar hangs under "up", while the flying things hang on the full-screen root or are passed
 * as templates. Sizes that TopBar also works with, such as the lengths of the two bars, are taken
 * from its constants so that art and code stay in step.
 */
namespace Simmer.Content;

/// <summary>The top bar. Its root covers the screen, since coins, bulbs and the reward box fly all over it.</summary>
static class TopBarTemplate
{
    const float RowY = -58;
    /// <summary>
    /// Used for both the gold counter and the inspiration group, so that the latter stays beneath
    /// the former.
    /// </summary>
    const float GoldX = 392;

    public static Widget Build()
    {
        var root = new Widget("TopBar").Stretch();
        // Sets the bar off from the busy street behind it; it begins above the screen to reach under a notch.
        root.Picture("shade", Art.Shade, Screen.Width, 300).At(Edge.Top, 0, -70).Tinted(0x2A1408, 0.7f);
        // Positions from the left and right edges count on this width of 750: the gold plate then
        // covers 290 to 506, the diamonds 536 to 664 and the settings button 672 to 742.
        var up = root.Group("up", 750).At(Edge.Top, 0, 0);
        var (level, gold, diamonds) = (Restaurant(up), Gold(up), Diamonds(up));
        // The filling bar and the button for a full one are both built here, in the same place;
        // TopBar receives them as two separate widgets.
        var inspiration = up.Group("linggan").At(Edge.Left, GoldX, -140);
        var (bar, full) = (InspirationBar(inspiration), InspirationFull(inspiration));

        // The gold coin, the diamond icon and the bulb serve twice, as parts of the bar and as the
        // aims of what flies to them, so moving one moves its target too.
        root.Add(new TopBar
        {
            txt_kitchen_lv = level.Child<Text>("badge/txt_kitchen_lv"),
            img_bar = level.Child<Image>("img_bar"),
            btn_update = level.Child<Button>("btn_update"),
            txt_btn_update = level.Child<Text>("btn_update/txt"),
            btn_update_guild_light = (Widget)level.Child("btn_update/light"),
            sp_zuanshi_ani = RewardArrow(up, "sp_zuanshi_ani"),
            sp_zuanshi_ani_fanti = RewardArrow(up, "sp_zuanshi_ani_fanti"),
            txt_gold = gold.Child<Text>("txt_gold"),
            txt_gold_sec = gold.Child<Text>("txt_gold_sec"),
            small_big_gold = (Widget)gold.Child("coin"),
            sp_diamond = diamonds.Widget,
            txt_diamond = diamonds.txt,
            btn_set = up.IconButton("btn_set", Art.CreamPlate, Icons.Gear, 70).At(Edge.Right, -43, RowY - 1),
            sp_lingganbar = bar,
            img_linggan_bar = bar.Child<Image>("img_linggan_bar"),
            bar_effect = (Widget)bar.Child("bar_effect"),
            txt_linggan = bar.Child<Text>("txt_linggan"),
            txt_linggan_lv = bar.Child<Text>("level/txt_linggan_lv"),
            sp_lingganjifa = full,
            btn_open = full.Child<Button>("btn_open"),
            guild_hand = (Widget)full.Child("guild_hand"),
            eff_linggan = InspirationAdded(inspiration),
            fly_golds = root.Group("fly_golds"),
            flygold = CommonWidgets.FlyingIcon(Icons.Coin),
            flydiamond = CommonWidgets.FlyingIcon(Icons.Diamond),
            flylinggan = new Template(FlyingBulb),
            flygold_aim = (Widget)gold.Child("coin"),
            flydiamond_aim = diamonds.icon.Widget,
            flylinggan_aim = (Widget)bar.Child("bulb"),
            txt_gold_bomb = new Template(GoldAmount),
            flyRandom = root.FlyingBox(),
        });
        root.Buffs();
        return root;
    }

    static Widget Restaurant(Widget up)
    {
        const float BarLength = 124;
        var level = up.Group("level").At(Edge.Left, 166, RowY);
        level.Picture("plate", Art.Counter, 180, 72).At(-12, -2);
        level.Label("caption", new TextStyle(19, Ink.Cream), BarLength).At(-1, 12).Says(TextId.RestaurantCaption);
        level.Picture("track", Art.Rounded, BarLength + 4, 20).At(-1, -11).Tinted(0x2A1408);
        // The bar is sized in TopBar's units and squeezed sideways to fit this plate: a width of
        // ExpBarSize.X is drawn 124 long, and half of it 62. It starts at -1 - 62 = -63, which is
        // 2 inside the left end of the track.
        level.Picture("img_bar", Art.GreenBar, 0, TopBar.ExpBarSize.Y).GrowingFrom(new(0.5f), -1 - BarLength / 2, -11)
            .Widget.LocalScale = new(BarLength / TopBar.ExpBarSize.X, 1, 1);
        level.Picture("badge", "ui/main/level_badge").At(-110, -2).Widget
            .Label("txt_kitchen_lv", TextStyle.Small.Sized(26), 68).At(0, 2);

        // Lies over the caption and the bar, which it covers when shown. It gets no text id,
        // because its words come through txt_btn_update.
        var button = level.PlateButton("btn_update", Art.GreenPlate, null, 140, 74).At(6, -2);
        button.Caption().Widget.Width = 118;
        // The negative margin lets the frame stand 7 outside the button on every side, so that it
        // reads as a glow around it.
        var light = button.Widget.Picture("light", Art.Frame, 0, 0).Stretch(-7).Tinted(Ink.Gold);
        light.Widget.Breathing();
        return level;
    }

    static Widget RewardArrow(Widget up, string name)
    {
        var arrow = up.Group(name).At(Edge.Left, 172, -128).Hidden();
        // The bobbing runs on an inner group, so it does not disturb the position of the outer
        // one, which TopBar is given. Both arrows are built alike and differ in name.
        var sign = arrow.Group("zuanshilingqu").Bobbing(0, 3).Picture("zuanshilingqu", "ui/main/reward_arrow").Widget;
        sign.Icon("icon", Icons.Gift, 32).At(-36, -6);
        sign.Label("txt", TextStyle.Small.Sized(20), 70).At(17, -7).Says(TextId.LevelRewardCaption);
        return arrow;
    }

    static Widget Gold(Widget up)
    {
        var gold = up.Picture("gold", Art.Counter, 216, 92).At(Edge.Left, GoldX + 6, RowY - 2).Widget;
        gold.Icon("coin", Icons.Coin, 80).At(Edge.Left, 6, 3);
        gold.Label("txt_gold", TextStyle.Title.Sized(39), 154).At(20, 16);
        gold.Label("txt_gold_sec", new TextStyle(21, Ink.Lime), 150).At(20, -18);
        return gold;
    }

    static ComTxtIcon Diamonds(Widget up)
    {
        var counter = up.Counter("sp_diamond", Icons.Diamond, 128).At(Edge.Right, -150, RowY - 2);
        counter.icon.At(Edge.Left, 4, 2).Scaled(0.88f);
        counter.txt.Says("0").At(13, 2).Widget.Width = 80;
        return counter;
    }

    static Widget InspirationBar(Widget parent)
    {
        // Worked out from TopBar's own constants, so the drawn bar follows if its length or left
        // end is changed there.
        const float Length = TopBar.InspirationBarWidth, Middle = TopBar.InspirationBarLeft + Length / 2;
        var bar = parent.Group("sp_lingganbar").At(-22, 0);
        // With 36 more length and a shift of 9 to the left, the track reaches 27 past the bar on
        // the bulb's side and 9 on the other.
        bar.Picture("track", Art.Counter, Length + 36, 48).At(Middle - 9, -2);
        // Starts empty, and the sparkle below accordingly starts at the bar's left end.
        bar.Picture("img_linggan_bar", Art.GoldBar, Length, 28).At(Middle, 0).Fill = 0;
        bar.Icon("bar_effect", Art.Sparkle, 44).At(TopBar.InspirationBarLeft, 0).Widget.Pulsing(0.25f).Spinning(5);
        bar.Label("txt_linggan", TextStyle.Small, Length - 20).At(Middle, 0);
        bar.Icon("bulb", Icons.Bulb, 72).At(-102, 4);
        bar.Picture("level", Art.Tag, 36, 28).At(-84, -21).Widget
            .Label("txt_linggan_lv", TextStyle.Small.Sized(16), 28);
        return bar;
    }

    static Widget InspirationFull(Widget parent)
    {
        var full = parent.Group("sp_lingganjifa").At(4, -6);
        full.Picture("halo", Art.Halo, 320, 120).Tinted(Ink.Sunlight).Widget.Breathing(0.3f);
        var button = full.PlateButton("btn_open", Art.GoldPlate, TextId.WheelCaption, 264, 72);
        // The caption is 196 wide around 18, so it begins at -80, exactly where the bulb on the
        // button's left edge ends.
        button.Caption().At(18, Buttons.FaceY).Widget.Width = 196;
        // The last At moves the sheen and not the button, since Sheen gives back the widget it
        // adds.
        button.Widget.Pulsing(0.03f).Sheen(240, 52, every: 1.6f).At(0, Buttons.FaceY);
        button.Widget.Icon("bulb", Icons.Bulb, 80).At(Edge.Left, 12, 8).Widget.Rocking(10, 0.8f);
        full.Twinkles("twinkles", 250, 16, count: 3).At(16, 34);
        full.Picture("guild_hand", Icons.Hand).At(110, -72).Turned(200).Scaled(0.8f).Widget.Bobbing(-3, 8, 0.7f);
        return full;
    }

    static Widget InspirationAdded(Widget parent)
    {
        // This is the bulb's own place: the bar stands at -22 in the same parent and the bulb at
        // -102 within it, which makes -124, at the same height of 4.
        var effect = parent.Group("eff_linggan").At(-124, 4);
        effect.Ripple(Art.Glow, Ink.Sunlight, 190);
        effect.Burst(Art.Sparkle, Ink.Sunlight, count: 7, radius: 76, size: 34);
        return effect;
    }

    /// <summary>
    /// Wrapped in a Template by Build, so each flight can have a bulb of its own.
    /// </summary>
    static Widget FlyingBulb()
    {
        var bulb = new Widget("flylinggan");
        bulb.Sunburst("rays", 130);
        bulb.Icon("icon", Icons.Bulb, 64);
        return bulb;
    }

    static Widget GoldAmount()
    {
        // With the pivot set below to -1.4, the text's middle lies 1.9 of its heights above its
        // position, so a larger font also lifts it further.
        var amount = Pieces.LooseLabel("txt_gold_bomb", TextStyle.Amount.Sized(64), 560);
        // Held above its position, clear of the ring of coins.
        amount.Pivot = new(0.5f, -1.4f);
        return amount.PoppingIn().FadingOut(0.8f, 0.2f);
    }
}
