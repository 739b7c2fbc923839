namespace Simmer.Desktop;

/// <summary>What models are being drawn for, which decides how much care they get.</summary>
enum ModelPass
{
    /// <summary>Drawn in every frame.</summary>
    Movers,

    /// <summary>Drawn once and kept, to be shaded afterwards.</summary>
    Scenery,

    /// <summary>Drawn once, on a clear ground.</summary>
    Icon,
}
