namespace Simmer.Desktop;

/// <summary>A corner of a piece of the interface, in the pixels of the picture being drawn.</summary>
record struct QuadVertex(Vector2 Position, Vector2 Uv, uint Tint);
