namespace Simmer.Engine;

/// <summary>A picture for the interface. The renderer makes its pixels, at the window's real size.</summary>
public abstract class Sprite(string name)
{
    public string Name => name;

    /// <summary>The native size in screen pixels.</summary>
    public Vector2 Size { get; protected init; }

    /// <summary>The edges that slicing does not stretch: left, bottom, right, top.</summary>
    public Vector4 Border { get; protected init; }
}
