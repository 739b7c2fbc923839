namespace Simmer.Engine;

/// <summary>Something drawn in a widget's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Touches stop here and go to the nearest button or list at or above it. Off unless asked for.</summary>
    public bool TakesTouches { get; set; }
}
