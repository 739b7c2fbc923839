namespace Simmer.Content;

/// <summary>The winged gift box, parked beyond the left edge until its first flight.</summary>
static class FlyingBoxTemplate
{
    /// <param name="parent">Covers the screen.</param>
    public static FlyRandom FlyingBox(this Widget parent)
    {
        var box = parent.Group("flyRandom", 130, 130).At(-Screen.Width, 0);
        box.Picture("glow", Art.Glow, 190, 190).Tinted(Ink.Sunlight, 0.8f).Widget.Pulsing(0.08f);
        box.Twinkles("trail", 110, 70, 4).At(-85, -35);
        var sheet = box.Picture("sheet", "ui/flybox/sheet", 180, 144);
        box.Picture("reach", null, 160, 140).Tinted(Color.Clear).Solid();
        return box.Add(new FlyRandom { button = box.Tappable(), flyBox = box.Add(new FlyBox { image = sheet }) });
    }
}
