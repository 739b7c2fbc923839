namespace Simmer.Game;

/// <summary>A feature's word that its guide may start, with whatever the guide's first step needs.</summary>
public sealed record GuideData(GuideType type, object? data);
