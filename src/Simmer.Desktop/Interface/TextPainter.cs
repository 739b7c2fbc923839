using System.Runtime.CompilerServices;

namespace Simmer.Desktop;

/// <summary>Turns texts into textured boxes, and remembers how each was laid out.</summary>
sealed class TextPainter
{
    /// <summary>How far the outline is lowered, as a share of its width; a heavy underside lifts the text.</summary>
    const float OutlineDrop = 0.3f;

    readonly ConditionalWeakTable<Text, TextLayout> layouts = [];

    public void Paint(QuadBatch batch, PictureCache pictures, float density, Text text, in InterfaceItem item)
    {
        if (!layouts.TryGetValue(text, out var layout)) layouts.Add(text, layout = new TextLayout(pictures.Fonts));
        var letters = layout.Set(text, item.Bounds.Size).Letters;
        batch.Grey = false;

        // All outlines go first, or each would cut into the letter before it.
        var outline = text.OutlineWidth * MathF.Sqrt(layout.Scale);
        for (var pass = outline > 0 ? 0 : 1; pass < 2; pass++)
        {
            var grown = pass == 0 ? outline * density : 0;
            var origin = item.Bounds.Min - new Vector2(0, MathF.Round(grown * OutlineDrop) / density);
            for (var i = 0; i < letters.Count; i++)
            {
                var letter = letters[i];
                if (pictures.Glyphs.Get(letter.CodePoint, letter.Size * density, grown) is not { } glyph) continue;
                var colour = pass == 0 ? text.OutlineColor : letter.Color?.WithAlpha(1) ?? text.Color.WithAlpha(1);
                batch.Tint = colour.WithAlpha(colour.A * text.Color.A * item.Alpha * (letter.Color?.A ?? 1));
                var corner = origin + letter.Pen + glyph.Offset / density;
                batch.Add(glyph.Region, new Box(corner, corner + glyph.Size / density), Box.Unit);
            }
        }
    }
}
