namespace Simmer.Engine;

/// <summary>How a mesh meets the light.</summary>
public enum Material
{
    /// <summary>Opaque and lit; casts a shadow.</summary>
    Solid,

    /// <summary>Opaque, in its own colours whatever the light: lamps, signs, bubbles and backdrops.</summary>
    Glowing,

    /// <summary>Lit and blended by its alpha: panes and water.</summary>
    Glass,

    /// <summary>Unlit, blended by its alpha and seen from both sides: steam, rays and sparks.</summary>
    Effect,
}
