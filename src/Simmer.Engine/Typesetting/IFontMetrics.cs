namespace Simmer.Engine;

/// <summary>What laying out a text needs to know about the fonts.</summary>
public interface IFontMetrics
{
    /// <summary>How far a character moves the pen, as a fraction of the font size.</summary>
    float Advance(int codePoint);
}
