namespace Simmer.Engine;

/// <summary>Sets a text in its rectangle: breaks it into lines, shrinks it to fit and places every letter.</summary>
public sealed class TextLayout(IFontMetrics fonts)
{
    /// <summary>Below this share of its size a text is no longer shrunk, and counts as clipped.</summary>
    public const float SmallestScale = 0.45f;

    const float Leading = 0.26f, Ascent = 0.85f, ShrinkStep = 0.96f, Tolerance = 0.5f;

    readonly List<Letter> source = [];
    readonly List<Line> lines = [];
    readonly List<Letter> letters = [];
    (string, float, TextAlign, bool, bool, bool, Vector2) setFor;

    /// <summary>The letters as they are to be drawn, without line feeds and the spaces at breaks.</summary>
    public IReadOnlyList<Letter> Letters => letters;

    /// <summary>What the text was shrunk by; 1 where it fits as it is.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Whether the text runs past its rectangle even so.</summary>
    public bool IsClipped { get; private set; }

    /// <summary>Sets the text in a rectangle of a size, unless nothing has changed since the last time.</summary>
    public TextLayout Set(Text text, Vector2 box)
    {
        var wanted = (text.Value, text.FontSize, text.Align, text.FromTop, text.Wraps, text.ShrinksToFit, box);
        if (wanted == setFor) return this;
        setFor = wanted;
        source.Clear();
        RichText.Read(text.Value, text.FontSize, source);
        for (Scale = 1; ; Scale *= ShrinkStep)
        {
            BreakLines(text.Wraps && box.X > 0 ? (box.X + Tolerance) / Scale : float.MaxValue, text.FontSize);
            IsClipped = source.Count > 0 && Overflows(box);
            if (!IsClipped || !text.ShrinksToFit || Scale * ShrinkStep < SmallestScale) break;
        }
        Place(text, box);
        return this;
    }

    float Height => Scale * (lines.Sum(line => line.Size * (1 + Leading)) - lines[^1].Size * Leading);

    /// <summary>A rectangle without width or height only marks a place, and holds any text.</summary>
    bool Overflows(Vector2 box) =>
        box.X > 0 && Scale * lines.Max(line => line.Width) > box.X + Tolerance
        || box.Y > 0 && Height > box.Y + Tolerance;

    void BreakLines(float width, float blankSize)
    {
        lines.Clear();
        for (var start = 0; start <= source.Count;)
        {
            var end = EndOfLine(start, width);
            var wrapped = end < source.Count && source[end].CodePoint != '\n';
            var last = end;
            while (wrapped && last > start && source[last - 1].CodePoint == ' ') last--;
            var (used, size) = (0f, last == start ? blankSize : 0);
            for (var i = start; i < last; i++) (used, size) = (used + Advance(i), Math.Max(size, source[i].Size));
            lines.Add(new Line(start, last, used, size));
            start = wrapped ? end : end + 1;
        }
    }

    int EndOfLine(int start, float width)
    {
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < source.Count; i++)
        {
            if (source[i].CodePoint == '\n') return i;
            if (i > start && LineBreaks.AllowedBetween(source[i - 1].CodePoint, source[i].CodePoint)) lastBreak = i;
            used += Advance(i);
            if (used > width && i > start && source[i].CodePoint != ' ') return lastBreak > start ? lastBreak : i;
        }
        return source.Count;
    }

    void Place(Text text, Vector2 box)
    {
        letters.Clear();
        var top = text.FromTop ? box.Y : (box.Y + Height) / 2;
        var share = text.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        foreach (var line in lines)
        {
            var pen = new Vector2((box.X - line.Width * Scale) * share, top - line.Size * Scale * Ascent);
            for (var i = line.Start; i < line.End; i++)
            {
                letters.Add(source[i] with { Size = source[i].Size * Scale, Pen = pen });
                pen.X += Advance(i) * Scale;
            }
            top -= line.Size * Scale * (1 + Leading);
        }
    }

    float Advance(int index) => fonts.Advance(source[index].CodePoint) * source[index].Size;

    readonly record struct Line(int Start, int End, float Width, float Size);
}
