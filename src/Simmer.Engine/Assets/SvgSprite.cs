using System.Globalization;
using System.Xml;

namespace Simmer.Engine;

/// <summary>
/// A sprite drawn in SVG. The root's width and height are its native size, and an attribute
/// data-border="left bottom right top" makes it a sliced one.
/// </summary>
public sealed class SvgSprite : Sprite
{
    public SvgSprite(string name, string source) : base(name)
    {
        Source = source;
        using var root = XmlReader.Create(new StringReader(source));
        root.MoveToContent();
        Size = new(Number(root["width"]!), Number(root["height"]!));
        if (root["data-border"] is { } border) Border = new([.. border.Split(' ').Select(Number)]);
    }

    public string Source { get; }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
