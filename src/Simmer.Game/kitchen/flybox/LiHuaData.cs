namespace Simmer.Game;

/// <summary>The flight of one piece of confetti, frame by frame.</summary>
public sealed class LiHuaData
{
    public float spdx;
    public float spdy;

    /// <summary>The share of the sideways speed that a frame leaves.</summary>
    public float gspdx;

    /// <summary>How much the pull downwards grows in a frame.</summary>
    public float gspdy;

    /// <summary>The share of the spin that a frame leaves.</summary>
    public float gRo;

    /// <summary>The upward speed at which the pull ends; below 0 for a piece that is to fall.</summary>
    public float maxspdy;
}
