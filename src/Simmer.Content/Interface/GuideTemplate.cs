namespace Simmer.Content;

/// <summary>The tutorial's overlay. Only its dark parts take touches, so Miso is never in the way.</summary>
static class GuideTemplate
{
    const float Darkness = 0.6f;
    const float HandClearance = 82;
    const float BlinkEvery = 3.1f, BlinkSeconds = 0.14f;

    public static void Fill(Widget layer)
    {
        var overlay = layer.Group("overlay").Stretch();
        overlay.Moving(age => overlay.Alpha = WidgetMotions.Share(age, 0.18f));
        var dim = overlay.Picture("bg", null, 0, 0).Stretch().Tinted(Color.Black, Darkness).Solid();
        var frameRoot = overlay.Group("alpha_kuang");
        var frame = frameRoot.HighlightFrame("alpha_kuangDynamic", Darkness);
        frame.Widget.Picture("pulse", Art.Frame, 0, 0).Stretch().Tinted(Ink.Sunlight, 0.7f).Widget
            .Breathing(0, 0.9f);
        var (gift, speaker) = (GiftSign(overlay), Speaker(overlay));

        layer.Add(new GuildManager
        {
            overlay = overlay,
            bg = dim.Widget,
            alpha_kuang = frameRoot,
            alpha_kuangDynamic = frame,
            sp_gold = gift,
            txt_gold = gift.Child<Text>("ribbon/lbTitle"),
            sp_girl = speaker,
            txt_msg = speaker.Child<Text>("bubble/txt_msg"),
            txt_name = speaker.Child<Text>("bubble/name/txt_name"),
            txt_next = speaker.Child<Text>("txt_next"),
            sp_hand = Hand(overlay),
        });
    }

    static Widget GiftSign(Widget overlay)
    {
        var sign = overlay.Group("sp_gold").At(0, 230).Hidden().PoppingIn(0.25f, 0.35f);
        sign.Sunburst("sun", 560).At(0, 30);
        sign.Picture("purse", "ui/guide/purse").At(0, 50).Widget.Rocking(2.5f, 1.8f);
        sign.Twinkles("twinkles", 380, 260, count: 7).At(0, 70);
        var amount = sign.Ribbon("ribbon", 380, 0, -120).At(26, 11);
        (amount.FontSize, amount.Widget.Width) = (50, 170);
        ((Widget)amount.Entity.Parent!).Icon("coin", Icons.Coin, 58).At(-62, 11);
        return sign;
    }

    static Widget Speaker(Widget overlay)
    {
        var speaker = overlay.Group("sp_girl");
        var bubble = speaker.Picture("bubble", Art.Bubble, 484, 170).At(108, -14).Widget.PoppingIn(0.1f);
        bubble.Picture("tail", Art.BubbleTail).At(Edge.Left, -5, 24).Turned(-90);
        bubble.Label("txt_msg", TextStyle.Heading.Sized(31), 440, 112).At(0, -4);
        bubble.Picture("name", Art.Tag, 200, 46).At(Edge.TopLeft, 128, 0).Widget
            .Label("txt_name", TextStyle.Small, 176).At(0, 1);
        // It pulses to be noticed, but never so faint that it cannot be read on the darkened kitchen.
        speaker.Label("txt_next", TextStyle.Caption.Sized(28), 460).At(108, -132).Widget.Breathing(0.75f);
        Miso(speaker);
        return speaker;
    }

    static void Miso(Widget speaker)
    {
        var miso = speaker.Group("miso").At(-244, 0).PoppingIn().Group("sway").Bobbing(0, 3, 1.8f);
        var arm = miso.Picture("arm", "ui/guide/miso_arm").At(-30, -34).Widget;
        arm.Pivot = new(0.82f, 0.18f);
        arm.Rocking(11, 0.9f);
        miso.Picture("figure", "ui/guide/miso");
        var lids = miso.Picture("lids", "ui/guide/miso_blink").At(0, 36).Widget;
        lids.Moving(age => lids.Alpha = age % BlinkEvery > BlinkEvery - BlinkSeconds ? 1 : 0);
    }

    static Widget Hand(Widget overlay)
    {
        var hand = overlay.Group("sp_hand").PoppingIn(0.15f);
        var arm = hand.Group("arm");
        arm.Moving(_ => arm.At(0, DrawnBack(GuildManager.S.Shown?.Hand)));
        // The finger is left of the sprite's middle, and it is the finger that must lie on the line of pointing.
        arm.Picture("glove", Icons.Hand).At(7, 6).Widget.Bobbing(0, 11, 0.75f);
        return hand;
    }

    /// <summary>A hand that is put right on its target draws back along its finger, so as not to hide it.</summary>
    static float DrawnBack(HandPose? pose) =>
        pose is { } at ? MathF.Max(0, HandClearance - new Vector2(at.X, at.Y).Length()) : 0;
}
