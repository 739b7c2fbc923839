namespace Simmer.Game;

/// <summary>One brick of a model: where it lies, how it is turned in degrees, and its kind.</summary>
public sealed record tile(int x, int y, int z, int rx, int ry, int rz, string name);
