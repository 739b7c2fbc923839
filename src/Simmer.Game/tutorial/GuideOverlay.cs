namespace Simmer.Game;

/// <summary>A screen over the game that dims it or frames one part of it, with a character and a hand.</summary>
public abstract class GuideOverlay : Component
{
    /// <summary>A child of this component's entity, which itself stays active to watch over the steps.</summary>
    public required Widget overlay;

    /// <summary>The dim layer.</summary>
    public required Widget bg;

    public required Widget alpha_kuang;
    public required DynamicWHCtrl alpha_kuangDynamic;

    /// <summary>The character with her speech bubble.</summary>
    public required Widget sp_girl;

    public required Text txt_msg, txt_name, txt_next;

    /// <summary>The gift sign.</summary>
    public required Widget sp_gold;

    public required Text txt_gold;
    public required Widget sp_hand;

    public void showGuild(bool isStopMove)
    {
        alpha_kuang.SetActive(false);
        bg.SetActive(true);
        overlay.SetActive(true);
        if (!isStopMove) return;
        Man.isInGuild = true;
        Eee.send(KEvent.man_stop_move);
    }

    protected void HideOverlay()
    {
        overlay.SetActive(false);
        Man.isInGuild = false;
        Eee.send(KEvent.man_start_move);
    }
}
