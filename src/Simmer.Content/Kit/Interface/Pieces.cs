namespace Simmer.Content;

/// <summary>The smallest things that a template is made of; each is added to a parent, in its centre.</summary>
public static class Pieces
{
    public static Widget Group(this Widget parent, string name, float width = 0, float height = 0) =>
        parent.AddChild(new Widget(name) { Size = new(width, height) });

    /// <summary>A sprite at its native size.</summary>
    public static Image Picture(this Widget parent, string name, string sprite)
    {
        var image = parent.Picture(name, sprite, 0, 0);
        image.SetNativeSize();
        return image;
    }

    /// <summary>A sprite stretched, or sliced, to a size; without a sprite, a plain rectangle.</summary>
    public static Image Picture(this Widget parent, string name, string? sprite, float width, float height) =>
        parent.Group(name, width, height)
            .Add(new Image { Sprite = sprite is null ? null : Resources.Require<Sprite>(sprite) });

    /// <summary>A sprite fitted into a square; give none when the panel sets it.</summary>
    public static Image Icon(this Widget parent, string name, string? sprite, float size)
    {
        var image = parent.Picture(name, sprite, size, size);
        image.Mode = ImageMode.Fitted;
        return image;
    }

    /// <summary>Lettering that shrinks to fit its box, which is one line tall unless a height is given.</summary>
    public static Text Label(this Widget parent, string name, TextStyle style, float width, float? height = null) =>
        parent.AddChild(LooseLabel(name, style, width, height)).Require<Text>();

    /// <summary>A label without a parent, as the root of a template.</summary>
    public static Widget LooseLabel(string name, TextStyle style, float width, float? height = null) =>
        new Widget(name) { Size = new(width, height ?? style.Size * 1.5f) }.Add(new Text
        {
            FontSize = style.Size,
            Color = style.Color,
            Align = style.Align,
            Wraps = style.Wraps,
            OutlineColor = Ink.Outline,
            OutlineWidth = style.Outlined ? 1.2f + style.Size * 0.07f : 0,
        }).Widget;

    public static Text Says(this Text label, int textId) => label.Says(LangManager.getStringById(textId));

    public static Text Says(this Text label, string text)
    {
        label.Value = text;
        return label;
    }

    public static T Tinted<T>(this T graphic, Color color, float alpha = 1) where T : Graphic
    {
        graphic.Color = color.WithAlpha(color.A * alpha);
        return graphic;
    }

    /// <summary>Lets no tap through to what is behind.</summary>
    public static Image Solid(this Image image)
    {
        image.TakesTouches = true;
        return image;
    }
}
