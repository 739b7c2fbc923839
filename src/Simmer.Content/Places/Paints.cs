/*
 * Holds fixed colours, written as RGB numbers, which the builders of pieces and props read
 * directly, beside a restaurant's own palette.
 */
namespace Simmer.Content;

/// <summary>Colours that all the restaurants' surroundings share.</summary>
public static class Paints
{
    public static readonly Color Chalk = 0xFFFBF0, Iron = 0x3E4A5C, Steel = 0xC4CED8, Stone = 0xC9C4BC;
    public static readonly Color Pine = 0xDDA566, Oak = 0xA96E42, Bark = 0x8A5A3A, Clay = 0xDB7A4E, Soil = 0x6B4630;
    public static readonly Color Leaf = 0x5DB84E, DeepLeaf = 0x3A9A55, Pane = 0x9ADCF5, Lamplight = 0xFFE7A0;
    public static readonly Color Red = 0xEE5548, Yellow = 0xFFCB3D, Blue = 0x4AA3E8, Pink = 0xFF93B5, Mint = 0x5FD0AE;

    /// <summary>
    /// Must stay below the colours it copies, as static fields initialise in textual order. Shelves
    /// and bunting index it with % 6.
    /// </summary>
    public static readonly Color[] Bright = [Red, Yellow, Blue, Pink, Mint, 0xFF9440];
}
