namespace Simmer.Desktop;

/// <summary>A vertex in world space. The normal's fourth byte says whether it is lit.</summary>
readonly record struct ModelVertex(Vector3 Position, uint Normal, uint Colour);
