namespace Simmer.Game;

/// <summary>The currencies; each name is also its sprite's name under "ui/images/small/".</summary>
public enum GoldTypeEnum
{
    empty,
    gold,
    diamond,
}
