namespace Simmer.Content;

/// <summary>The larger parts of a panel.</summary>
public static class Blocks
{
    const float BarInset = 4;

    public static Widget Well(this Widget parent, string name, float width, float height) =>
        parent.Picture(name, Art.Well, width, height).Widget;

    /// <summary>A tile of its own, as the root of a list row's template.</summary>
    public static Widget Row(string name, float width, float height, string sprite = Art.Row)
    {
        var row = new Widget(name) { Size = new(width, height) };
        row.Add(new Image { Sprite = Resources.Require<Sprite>(sprite) });
        return row;
    }

    /// <summary>A ribbon; gives its title.</summary>
    public static Text Ribbon(this Widget parent, string name, float width, float x = 0, float y = 0) =>
        parent.Picture(name, Art.Ribbon, width, 112).At(x, y).Widget
            .Label("lbTitle", TextStyle.Title.Sized(40), width - 124).At(0, 11);

    /// <summary>An empty bar; gives its fill, which grows from the left as its width is set.</summary>
    public static Image Bar(
        this Widget parent, string name, string fill, float width, float height = 32, float x = 0, float y = 0)
    {
        var track = parent.Picture(name, Art.BarTrack, width, height).At(x, y).Widget;
        return track.Picture("fill", fill, 0, height - 2 * BarInset).GrowingFrom(Edge.Left, BarInset, 0);
    }

    /// <summary>Pins a picture by its left end, so that it grows to the right.</summary>
    public static Image GrowingFrom(this Image image, Vector2 edge, float x, float y) =>
        image.At(edge, x, y).With(widget => widget.Pivot = Edge.Left);

    /// <summary>Shows as much of a strip, from its left end, as the widget is wide.</summary>
    public static Image CutToWidth(this Image strip) => strip.With(widget =>
        widget.Moving(_ => strip.Window = Box.At(0, 0, widget.Width / strip.Sprite!.Size.X, 1)));

    /// <summary>A well that scrolls; whatever is put in its content is set in rows.</summary>
    public static ScrollView ScrollList(
        this Widget parent, string name, float width, float height, float y = 0, int columns = 1, float spacing = 10)
    {
        var well = parent.Well(name, width, height).At(0, y);
        var view = well.Picture("view", null, width - 8, height - 12).Tinted(Color.Clear).Solid().Widget;
        var content = view.Group("Content", width - 8).At(Edge.Top, 0, 0);
        content.Pivot = Edge.Top;
        content.Add(new StackLayout { Columns = columns, Spacing = new(spacing), Padding = spacing });
        return view.Add(new ScrollView { Content = content });
    }

    /// <summary>A speech bubble whose tail points down.</summary>
    public static Widget Bubble(this Widget parent, string name, float width, float height, float tailX = 0)
    {
        var bubble = parent.Picture(name, Art.Bubble, width, height).Widget;
        bubble.Picture("tail", Art.BubbleTail).At(Edge.Bottom, tailX, 1);
        return bubble;
    }

    /// <summary>A dark pill with an icon on its left end.</summary>
    public static ComTxtIcon Counter(this Widget parent, string name, string icon, float width, float height = 56)
    {
        var pill = parent.Picture(name, Art.Counter, width, height).Widget;
        return pill.Add(new ComTxtIcon
        {
            icon = pill.Icon("icon", icon, height * 1.1f).At(Edge.Left, 10, 2),
            txt = pill.Label("txt", TextStyle.Caption.Sized(height * 0.48f), width - height).At(height * 0.24f, 2),
        });
    }
}
