namespace Simmer.Game;

/// <summary>A progress bar with its figure, and optionally the dish that it is about.</summary>
public sealed class ComProcess : Component
{
    public Image? showIcon;
    /// <summary>The fill, inset in its parent by the same margin on both sides.</summary>
    public required Image icon;
    public required Text txt;

    float maxLen => ((Widget)icon.Entity.Parent!).Width - 2 * icon.Widget.AnchoredPosition.X;

    public void SetData(int cnt, int max)
    {
        cnt = Math.Min(cnt, max);
        icon.Widget.Width = max > 0 ? maxLen * cnt / max : 0;
        txt.Value = $"{cnt}/{max}";
    }

    public void SetData(float pro)
    {
        icon.Widget.Width = maxLen * pro;
        txt.Value = pro >= 1 ? LangManager.getStringById(TextId.ProgressDone) : $"{(int)(pro * 100)}%";
    }

    public void SetData(string cookid) =>
        showIcon?.Sprite = AtlasManager.GetSpriteByUrl("ui/images/staffFoodIcons/cook_" + cookid);
}
