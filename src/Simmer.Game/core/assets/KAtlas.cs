namespace Simmer.Game;

/// <summary>The sprite atlases; each name is a resource under "ui/atlas/".</summary>
public enum KAtlas
{
    foodIcons,
    common2,
    staffIcons,
}
