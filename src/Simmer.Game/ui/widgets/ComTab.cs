/*
 * Repaints a tab with the sprite, caption and colour its caller picks; isSel only records the
 * state and does not choose the look.
 */
namespace Simmer.Game;

/// <summary>One tab of a panel.</summary>
public sealed class ComTab : Component
{
    public required Button btn;
    public required Text desc;
    public required Image bg;
    public bool isSel;

    public void FocusChange(bool isS, string iconName, string name, Color color)
    {
        isSel = isS;
        bg.Sprite = AtlasManager.GetSpriteByUrl(iconName);
        desc.Value = name;
        desc.Color = color;
    }
}
