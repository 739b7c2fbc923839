namespace Simmer.Content;

/// <summary>The order button: a bubble over the waiting courier, and a clock for the time between orders.</summary>
static class OrderButtonTemplate
{
    public static void OrderButton(this Widget parent)
    {
        var layer = parent.Group("order");
        var bar = layer.Group("btnProcess", 124, 124);
        var bubble = bar.Group("bubble").PoppingIn();
        var rays = bubble.Group("overEff");
        rays.Sunburst("sun", 220);
        bubble.Bubble("ground", 116, 108).Require<Image>().Solid();
        bubble.Icon("box", OrderTemplates.Box, 64).At(0, 18).Widget.Rocking();
        var process = bubble.Progress("process", 100, 30).At(0, -27);
        rays.Twinkles("twinkles", 190, 170);

        var logo = layer.Group("btnLogo", 112, 124);
        var clock = logo.Group("clock").PoppingIn();
        clock.Picture("disc", Art.CreamRound).Solid();
        clock.Icon("spent", OrderTemplates.Box, 68).At(0, 9).Grey = true;
        var enter = clock.Add(new ComTxtIcon
        {
            icon = clock.Icon("icon", OrderTemplates.Box, 68).At(0, 9),
            txt = clock.Picture("time", Art.Counter, 104, 38).At(0, -44).Widget.Label("txt", TextStyle.Small, 84),
        });
        clock.Icon("badge", Icons.Clock, 40).At(38, 38);

        layer.Add(new OrderStateUI
        {
            btnProcess = bar.Tappable(),
            btnLogo = logo.Tappable(),
            process = process,
            orderEnter = enter,
            overEff = rays,
        });
    }
}
