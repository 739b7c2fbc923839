namespace Simmer.Game;

/// <summary>Where a banner sits.</summary>
public enum AdPosition
{
    Custom,
    Top,
    Bottom,
}
