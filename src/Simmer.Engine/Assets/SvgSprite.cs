using System.Globalization;
using System.Xml;

namespace Simmer.Engine;

/// <summary>
/// A sprite drawn in SVG. The root's width and height are its native size, and an attribute
/// data-border="left bottom right top" makes it a sliced one; data-soft="" sets <see cref="IsSoft"/>.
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
        IsSoft = root["data-soft"] is not null;
    }

    public string Source { get; }

    /// <summary>Like a glow, it has no detail that painting it above its native size would bring out.</summary>
    public bool IsSoft { get; }

    /// <summary>A square sprite of a PNG or JPEG file's bytes; nothing for any other content.</summary>
    public static SvgSprite? OfPhoto(string name, byte[] file, float size)
    {
        var format = file switch
        {
            [0x89, 0x50, 0x4E, 0x47, ..] => "png",
            [0xFF, 0xD8, 0xFF, ..] => "jpeg",
            _ => null,
        };
        return format is null ? null : new(name, FormattableString.Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}">
              <image width="{size}" height="{size}" href="data:image/{format};base64,{Convert.ToBase64String(file)}"/>
            </svg>
            """));
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
