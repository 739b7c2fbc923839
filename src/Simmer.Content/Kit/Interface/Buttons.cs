namespace Simmer.Content;

/// <summary>Buttons, all of which squash and click.</summary>
public static class Buttons
{
    /// <summary>A plate's face is this much above its middle, because of the lip.</summary>
    public const float FaceY = 6;

    /// <summary>Makes any picture a button.</summary>
    public static Button Tappable(this Image image) => image.Solid().Widget.Tappable();

    /// <summary>Makes a group a button, which is hit through the solid pictures in it.</summary>
    public static Button Tappable(this Widget widget)
    {
        var button = widget.Add<Button>();
        widget.Add<BtnClickTriger>();
        return button;
    }

    /// <summary>A plate with a caption; leave the text out when the panel sets it.</summary>
    public static Button PlateButton(
        this Widget parent, string name, string plate, int? textId = null, float width = 280, float height = 100)
    {
        var button = parent.Picture(name, plate, width, height).Tappable();
        var lettering = plate == Art.CreamPlate ? TextStyle.Heading : TextStyle.Caption;
        var style = lettering.Sized(MathF.Min(34, height * 0.38f));
        var caption = button.Widget.Label("txt", style, width - 36).At(0, FaceY);
        if (textId is { } id) caption.Says(id);
        return button;
    }

    /// <summary>Puts an icon at the left of a plate button, and its caption in the room that is left.</summary>
    public static Button WithIcon(this Button button, string icon)
    {
        var size = button.Widget.Height * 0.58f;
        button.Widget.Icon("icon", icon, size).At(Edge.Left, 18 + size / 2, FaceY);
        button.Caption().At(size / 2 + 2, FaceY).Widget.Width -= size + 4;
        return button;
    }

    public static Text Caption(this Button button) => button.Entity.Child<Text>("txt");

    /// <summary>A small plate, square or round, that is all icon.</summary>
    public static Button IconButton(this Widget parent, string name, string plate, string icon, float size = 96)
    {
        var button = parent.Picture(name, plate, size, size * 1.06f).Tappable();
        button.Widget.Icon("icon", icon, size * 0.7f).At(0, size * 0.06f);
        return button;
    }

    public static Button CloseButton(this Widget parent, string name = "btnClose") =>
        parent.Picture(name, Art.Close).Tappable();

    /// <summary>A dot on the parent's top right corner.</summary>
    public static Widget RedDot(this Widget parent) =>
        parent.Picture("redPoint", Art.RedDot).At(Edge.TopRight, -10, -8).Widget.Pulsing(0.1f);

    /// <summary>The same dot, shown while its rule holds.</summary>
    public static Widget RedDot(this Widget parent, RedpointEnum type) =>
        parent.RedDot().Add(new RedPoint { type = type }).Widget;
}
