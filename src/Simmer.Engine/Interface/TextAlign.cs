namespace Simmer.Engine;

/// <summary>Where the lines of a text stand across their rectangle.</summary>
public enum TextAlign
{
    Centre,
    Left,
    Right,
}
