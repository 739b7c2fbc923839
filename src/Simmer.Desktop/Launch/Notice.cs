namespace Simmer.Desktop;

/// <summary>A line from the program rather than the game, shown over everything until it is tapped away.</summary>
static class Notice
{
    public static void Show(string line)
    {
        var canvas = new Canvas(nameof(Notice));
        var box = canvas.AddChild(new Widget("box") { Size = new(690, 300) });
        box.Add(new Image { Sprite = Resources.Find<Sprite>("ui/kit/card"), TakesTouches = true });
        box.Add(new Button()).Clicked += canvas.DestroyAtEndOfFrame;
        box.AddChild(new Widget("line")).Stretch(48).Add(new Text { Value = line, Color = 0x5A3418, Wraps = true });
        Scene.Lasting.AddChild(canvas);
    }
}
