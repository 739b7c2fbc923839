/*
 * Lays out short texts and checks line breaks, tags, shrinking and clipping. SquareFont makes each
 * letter as wide as its font size, so the expected numbers can be worked out by hand.
 */
namespace Simmer.Engine.Tests;

public sealed class TextLayoutTests
{
    readonly TextLayout layout = new(new SquareFont());

    /// <summary>
    /// At size 10 a width of 50 holds five letters. Korean breaks at the space, Chinese between
    /// characters, but the full stop may not begin a line and takes the character before it along.
    /// Tags have no width, and "&lt;2&gt;" is plain text.
    /// </summary>
    [Theory]
    [InlineData("ab cd efg", "ab cd|efg")]
    [InlineData("골드를 벌었습니다", "골드를|벌었습니다")]
    [InlineData("abcdefg", "abcde|fg")]
    [InlineData("餐厅升级了。好", "餐厅升级|了。好")]
    [InlineData("a\r\nb", "a|b")]
    [InlineData("<color=red>abc</color>de f", "abcde|f")]
    [InlineData("1<2>3", "1<2>3")]
    public void Lines_break_where_a_reader_expects(string value, string lines)
    {
        var letters = layout.Set(new Text { Value = value, FontSize = 10, Wraps = true }, new(50, 100)).Letters;

        var rows = letters.GroupBy(letter => letter.Pen.Y, letter => (char)letter.CodePoint);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row))));
    }

    [Fact]
    public void Tags_nest_and_close()
    {
        var text = new Text { Value = "a<color=#FF000000><size=20>b</size>c</color></color>d", FontSize = 10 };

        var letters = layout.Set(text, new(100)).Letters;

        Color? faded = new Color(1, 0, 0, 0);
        // The surplus closing tag is swallowed and leaves "d" in the default colour.
        Assert.Equal([(10, null), (20, faded), (10, faded), (10, null)], letters.Select(l => ((int)l.Size, l.Color)));
        // The widths 10, 20, 10 and 10 add up to 50, which is centred in 100 and so begins at 25.
        Assert.Equal([25, 35, 55, 65], letters.Select(letter => letter.Pen.X));
    }

    /// <summary>
    /// Eight letters need 50 / 80 = 0.625, within the tolerance of 0.6. Twenty would need 0.25, but
    /// shrinking stops near 0.45 and the text is reported as clipped.
    /// </summary>
    [Theory]
    [InlineData(5, true, 1, false)]
    [InlineData(8, true, 0.6, false)]
    [InlineData(8, false, 1, true)]
    [InlineData(20, true, 0.45, true)]
    public void A_long_text_shrinks_until_it_fits_or_is_reported(int length, bool shrinks, float scale, bool clipped)
    {
        var text = new Text { Value = "x", FontSize = 10, ShrinksToFit = shrinks };
        // A first layout of a short text shows that changing the value later is noticed.
        layout.Set(text, new(50, 10));

        text.Value = new string('x', length);
        layout.Set(text, new(50, 10));

        Assert.Equal(scale, layout.Scale, 0.03f);
        Assert.Equal(clipped, layout.IsClipped);
    }

    sealed class SquareFont : IFontMetrics
    {
        public float Advance(int codePoint) => 1;
    }
}
