namespace Simmer.Engine;

/// <summary>
/// A curve on one channel of the part at a path under the animator; the empty path is its own entity.
/// </summary>
public readonly record struct Track(string Path, Channel Channel, Curve Curve);
