namespace Simmer.Engine;

/// <summary>A character of a text with the size and colour that its tags give it and, once set, its place.</summary>
/// <param name="CodePoint">The Unicode character.</param>
/// <param name="Size">The font size.</param>
/// <param name="Color">The colour of its tag; nothing where the text's own colour holds.</param>
/// <param name="Pen">The start of its baseline, from the bottom left of the text's box.</param>
public readonly record struct Letter(int CodePoint, float Size, Color? Color, Vector2 Pen = default);
