/*
 * Walks the text once, turning each character into a Letter with the size and colour on top of two
 * stacks. An accepted tag changes a stack and is left out of the letters; since size and colour
 * have a stack each, their tags may overlap without being nested.
 */
using System.Globalization;
using System.Text;

namespace Simmer.Engine;

/// <summary>Reads the colour and size tags of a text. Anything that is not such a tag stays as it was typed.</summary>
public static class RichText
{
    static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
        ["red"] = 0xFF0000,
        ["green"] = 0x008000,
        ["blue"] = 0x0000FF,
        ["yellow"] = 0xFFFF00,
        ["orange"] = 0xFFA500,
    };

    /// <summary>Adds the text's characters to a list, each with its size and colour.</summary>
    public static void Read(ReadOnlySpan<char> text, float size, List<Letter> letters)
    {
        Stack<float> sizes = new([size]);
        Stack<Color?> colors = new([null]);
        while (!text.IsEmpty)
        {
            var end = text[0] == '<' ? text.IndexOf('>') : -1;
            // A refused tag loses nothing: its '<' is read as a plain character below, and the
            // rest follows in later rounds.
            if (end > 0 && Apply(text[1..end], sizes, colors))
            {
                text = text[(end + 1)..];
                continue;
            }
            // The result can be ignored: a lone surrogate decodes as U+FFFD with a length of 1, so
            // the loop still moves on.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\n' || !Rune.IsControl(rune)) letters.Add(new(rune.Value, sizes.Peek(), colors.Peek()));
        }
    }

    static bool Apply(ReadOnlySpan<char> tag, Stack<float> sizes, Stack<Color?> colors)
    {
        // A closing tag with nothing open is swallowed, and the bottom entry stays, so Peek has a
        // value to return.
        if (tag is "/size") return sizes.Count == 1 || sizes.TryPop(out _);
        if (tag is "/color") return colors.Count == 1 || colors.TryPop(out _);
        // Sizes outside 1 to 500 are refused, so size=0 shows up as typed.
        if (tag.StartsWith("size=") && int.TryParse(tag["size=".Length..], out var size) && size is > 0 and <= 500)
            sizes.Push(size);
        else if (tag.StartsWith("color=") && ParseColor(tag["color=".Length..]) is { } color)
            colors.Push(color);
        else return false;
        return true;
    }

    static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. var digits]) return Names.TryGetValue(value.ToString(), out var named) ? named : null;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
            return null;
        // With eight digits the last two are the alpha: #FF000080 is red at 128/255, about half.
        return digits.Length == 6 ? (Color)(int)bits : ((Color)(int)(bits >> 8)).WithAlpha((bits & 255) / 255f);
    }
}
