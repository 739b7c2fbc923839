namespace Simmer.Content;

/// <summary>The order button: a bubble over the waiting courier, and a clock for the time between orders.</summary>
static class OrderButtonTemplate
{
    public static void OrderButton(this Widget parent)
    {
        var layer = parent.Group("order");
        var bar = layer.Group("btnProcess", 124, 124);
        var bubble = bar.Group("bubble").At(5, 0).PoppingIn();
        var rays = bubble.Group("overEff");
        rays.Sunburst("sun", 260, Ink.Orange);
        rays.Picture("halo", Art.Halo, 190, 180).Tinted(Ink.Gold).Widget.Breathing(0.6f);
        // The bubble hangs a cell to the courier's left, so its tail leans to the right.
        bubble.Picture("ground", "ui/orders/bubble");
        bubble.Picture("reach", null, 124, 124).Tinted(Color.Clear).Solid();
        bubble.Icon("box", OrderTemplates.Box, 64).At(0, 18).Widget.Rocking();
        var process = bubble.Progress("process", 100, 30).At(0, -27);
        rays.Twinkles("twinkles", 200, 200, 7);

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
