namespace Simmer.Engine;

/// <summary>A corner of a triangle; the colour is <see cref="Color.Packed"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);
