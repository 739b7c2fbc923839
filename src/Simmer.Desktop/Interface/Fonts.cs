namespace Simmer.Desktop;

/// <summary>The system's fonts: a rounded bold face where it has the character, and the next best where not.</summary>
public sealed class Fonts : IFontMetrics
{
    const float MeasuringSize = 256;

    static readonly string[] Korean = ["NanumSquareRound", "Apple SD Gothic Neo", "Malgun Gothic", "Noto Sans CJK KR"];
    static readonly string[] Chinese = ["WenQuanYi Micro Hei", "PingFang SC", "Microsoft YaHei", "Noto Sans CJK SC"];

    readonly SKTypeface[] forLetters, forIdeographs;
    readonly Dictionary<int, Character> characters = [];

    public Fonts()
    {
        // Chinese stays regular: a bold that the system makes up fills in the denser ideographs.
        var (korean, chinese) = (Installed(Korean, SKFontStyle.Bold), Installed(Chinese, SKFontStyle.Normal));
        forLetters = [.. korean, .. chinese];
        // Korean fonts hold some ideographs too, and a line that mixed the two designs would look ragged.
        forIdeographs = [.. chinese, .. korean];
    }

    public bool Has(int codePoint) => Find(codePoint).Face != null;

    public float Advance(int codePoint) => Find(codePoint).Advance;

    /// <summary>The character's shape at a size, with its origin on the baseline and y pointing down.</summary>
    internal SKPath Shape(int codePoint, float size)
    {
        using var font = Open(Find(codePoint).Face ?? SKTypeface.Default, size);
        return font.GetGlyphPath(font.GetGlyph(codePoint)) ?? new SKPath();
    }

    /// <summary>How much to thicken the character's strokes, as a fraction of its size.</summary>
    internal static float Thickening(int codePoint) => LineBreaks.IsIdeographic(codePoint) ? 0.018f : 0.034f;

    Character Find(int codePoint)
    {
        if (characters.TryGetValue(codePoint, out var known)) return known;
        var faces = LineBreaks.IsIdeographic(codePoint) ? forIdeographs : forLetters;
        var face = Array.Find(faces, candidate => Draws(candidate, codePoint))
            ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint);
        using var font = Open(face ?? SKTypeface.Default, MeasuringSize);
        var advance = font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize;
        return characters[codePoint] = new Character(face, advance);
    }

    /// <summary>Some fonts claim characters and leave them blank, so the shape itself is asked for.</summary>
    static bool Draws(SKTypeface face, int codePoint)
    {
        using var font = Open(face, MeasuringSize);
        var glyph = font.GetGlyph(codePoint);
        if (glyph == 0) return false;
        using var shape = font.GetGlyphPath(glyph);
        return shape is { IsEmpty: false } || char.IsWhiteSpace((char)codePoint);
    }

    static SKFont Open(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    static SKTypeface[] Installed(string[] families, SKFontStyle style) =>
        [.. families.Select(name => SKFontManager.Default.MatchFamily(name, style)).OfType<SKTypeface>()];

    readonly record struct Character(SKTypeface? Face, float Advance);
}
