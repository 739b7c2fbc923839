namespace Simmer.Engine;

/// <summary>The sun and the sky. The last one in the tree lights the picture; without one, these defaults do.</summary>
public sealed class Lighting : Component
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new(0.2f, -1, 0.55f));

    public Color Sun { get; set; } = 0xFFF1D6;

    /// <summary>The ambient light on faces that look up.</summary>
    public Color Sky { get; set; } = 0xE4ECFF;

    /// <summary>The ambient light on faces that look down.</summary>
    public Color Ground { get; set; } = 0xC9A58C;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = 0xF7D9A8;
}
