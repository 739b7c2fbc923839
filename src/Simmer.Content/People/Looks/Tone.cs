/*
 * Holds the palette that SpecialStaff and Uniforms import with using static, so a changed value
 * recolours each outfit or head that names it.
 */
namespace Simmer.Content;

/// <summary>The colours that people are made of.</summary>
static class Tone
{
    public static readonly Color Fair = 0xFFDDC2, Warm = 0xFACB9E, Tan = 0xE5A873, Brown = 0xC08355, Deep = 0xA06A45;

    public static readonly Color Raven = 0x35303F, Cocoa = 0x54352A, Chestnut = 0x8A4F2B, Ginger = 0xE0722E;
    public static readonly Color Blond = 0xF6C94F, Silver = 0xCDD0DC, Snow = 0xF4F4F8;

    public static readonly Color White = 0xFFFDF8, Cream = 0xFFEFCF, Charcoal = 0x3C3D4D, Leather = 0x6B4128;
    /// <summary>
    /// Tailoring also uses Gold for epaulettes, whatever the outfit's own colours are.
    /// </summary>
    public static readonly Color Red = 0xE8453C, Orange = 0xFF8F2B, Gold = 0xFFC62E, Green = 0x4DB85A;
    public static readonly Color Teal = 0x22B3AA, Blue = 0x3D8FEA, Navy = 0x2C3F80, Purple = 0x7E47C7, Pink = 0xFF86B3;
}
