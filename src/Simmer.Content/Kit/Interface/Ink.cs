/*
 * Holds the shared palette as 0xRRGGBB numbers, each converted to a Color when the class is
 * initialised. TextStyle and Pieces read from it, so changing a value recolours their lettering.
 */
namespace Simmer.Content;

/// <summary>The interface's colours.</summary>
public static class Ink
{
    /// <summary>Every outline, of sprites and of lettering.</summary>
    public static readonly Color Outline = 0x56311C;
    /// <summary>
    /// Red 0x6B is 107, green 0x40 is 64, blue 0x26 is 38.
    /// </summary>
    public static readonly Color Brown = 0x6B4026;
    public static readonly Color Faded = 0x9C7248;
    public static readonly Color Cream = 0xFFF6DF;
    public static readonly Color Gold = 0xFFDE4A;
    public static readonly Color Sunlight = 0xFFF3A6;
    public static readonly Color Orange = 0xE8701C;
    public static readonly Color Red = 0xE0402F;
    public static readonly Color Green = 0x3C9E2E;
    public static readonly Color Lime = 0xBDF77E;
    public static readonly Color Blue = 0x2383DC;
    public static readonly Color Ice = 0xBFEFFF;
}
