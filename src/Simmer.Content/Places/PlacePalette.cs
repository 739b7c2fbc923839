namespace Simmer.Content;

/// <summary>The colours of one restaurant.</summary>
/// <param name="Wall">The upper part of the tall walls.</param>
/// <param name="Dado">The tiled lower part of the tall walls.</param>
/// <param name="Trim">The walls' caps and posts.</param>
/// <param name="Accent">Awnings, table cloths and cushions.</param>
public sealed record PlacePalette(
    Color Wall, Color Dado, Color Trim, Color Accent, Color Cabinet,
    Color LightTile, Color DarkTile, Color Terrace, Color Border);
