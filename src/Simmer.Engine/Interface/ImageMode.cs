namespace Simmer.Engine;

/// <summary>How a sprite meets its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched, but for its border if it has one.</summary>
    Sliced,

    /// <summary>As large as fits without changing its shape, centred.</summary>
    Fitted,
}
