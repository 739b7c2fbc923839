/*
 * Shows or hides the inherited overlay and saves each guide's end; S is null until OnCreated has
 * run.
 */
namespace Simmer.Game.Guide;

/// <summary>A bare overlay with one save key for each guide. The game uses <see cref="GuildManager"/>.</summary>
public sealed class GuideManager : GuideOverlay
{
    /// <summary>
    /// The enum member's name follows, as in _guide_order, so renaming a GuideType member loses its
    /// saved end.
    /// </summary>
    const string _key_guide = "_guide_";

    public bool isGuiding;

    public static GuideManager? S { get; private set; }

    public void ShowMask() => showGuild(isStopMove: true);

    public void HideMask()
    {
        IDebug.Log("hideGuide");
        HideOverlay();
    }

    public bool IsGuideOver(GuideType type) => Save.Data.GetInt(_key_guide + type) == GuideKey.Over;

    public void EndGuide(GuideType type, bool endShow)
    {
        Save.Data.Set(_key_guide + type, GuideKey.Over);
        if (!endShow) return;
        HideMask();
        isGuiding = false;
    }

    protected override void OnCreated()
    {
        S = this;
        HideMask();
    }
}
