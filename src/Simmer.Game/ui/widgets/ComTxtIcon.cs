/*
 * Shows a sprite at its native size next to a text; SetData completes a name within the icon
 * folder to a path, while SetData2 takes the full path.
 */
namespace Simmer.Game;

/// <summary>An icon with a count beside it.</summary>
public sealed class ComTxtIcon : Component
{
    public required Image icon;
    public required Text txt;

    public void SetData(string url, string cnt) => SetData2("ui/images/icon/" + url, cnt);

    public void SetData2(string fullurl, string cnt)
    {
        ChangeImg(fullurl);
        ChangeTxt(cnt);
    }

    public void ChangeTxt(string desc) => txt.Value = desc;

    public void ChangeImg(string url)
    {
        icon.Sprite = AtlasManager.GetSpriteByUrl(url);
        icon.SetNativeSize();
    }
}
