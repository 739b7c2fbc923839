/*
 * Keeps the inspiration points and draws their bar. New points go through addLingGan, which caps
 * them and hands the total to GameManager.kc, while updateLingGanState reads the stored total back
 * from GameManager.km and redraws. Below the unlock level, twolv_update hides both forms of the
 * bar instead.
 */
namespace Simmer.Game;

public sealed partial class TopBar
{
    /// <summary>Where the inspiration fill begins in its parent, and how long it is.</summary>
    public const float InspirationBarLeft = -80, InspirationBarWidth = 220;

    /// <summary>The bar while it fills, and once it is full.</summary>
    public required Widget sp_lingganbar, sp_lingganjifa;
    public required Image img_linggan_bar;
    /// <summary>The glint that rides on the end of the fill.</summary>
    public required Widget bar_effect;
    public required Text txt_linggan, txt_linggan_lv;
    public required Widget eff_linggan;
    public required Widget guild_hand;
    public required Button btn_open;

    int linggan_num;

    public void addLingGan(int count)
    {
        eff_linggan.Replay();
        // Points beyond the row's need are dropped: with 95 of 100, adding 10 gives 100.
        linggan_num = Math.Min(linggan_num + count, GameManager.lingganData.need);
        GameManager.kc.setCurrLingGan(linggan_num);
    }

    /// <summary>
    /// Clears the stored total and the local copy together; otherwise the next addLingGan would
    /// count on from the old one. Nothing is redrawn here.
    /// </summary>
    public void cleanLingGan() => GameManager.km.curr_linggan_exp = linggan_num = 0;

    void twolv_update(EventData e)
    {
        if (GameManager.getTwolv() >= Global.InspirationUnlockLevel)
        {
            updateLingGanState(e);
            return;
        }

        sp_lingganbar.SetActive(false);
        sp_lingganjifa.SetActive(false);
    }

    void updateLingGanState(EventData e)
    {
        var row = GameManager.lingganData;
        txt_linggan_lv.Value = row.id.ToString();
        linggan_num = GameManager.km.curr_linggan_exp;

        // The cast avoids integer division, which would give 0 until the bar is full. At half, the
        // glint goes to -80 + 0.5 * 220 = 30.
        var share = (float)linggan_num / row.need;
        var glint = bar_effect.AnchoredPosition with { X = InspirationBarLeft + share * InspirationBarWidth };
        bar_effect.TweenAnchoredPosition(glint, 0.5f);
        img_linggan_bar.TweenFill(share, 0.5f);

        var isFull = linggan_num >= row.need;
        var showsHand = isFull && row.id < Global.InspirationHandLevel;
        sp_lingganbar.SetActive(!isFull);
        sp_lingganjifa.SetActive(isFull);
        guild_hand.SetActive(showsHand);
        if (showsHand) ReportEarlyLevel(Stat.InspirationFullAtLevel1, Stat.InspirationFullAtLevel2);
    }

    static void clickOpenLingGan()
    {
        IDebug.Log("clickOpenLingGan......");
        ReportEarlyLevel(Stat.InspirationOpenedAtLevel1, Stat.InspirationOpenedAtLevel2);
        UIManager.showPopUp(UIPanelType.ZhuanPan);
    }

    static void ReportEarlyLevel(int atLevel1, int atLevel2)
    {
        var level = GameManager.lingganData.id;
        // Levels other than 1 and 2 report nothing.
        if (level is 1 or 2) StatisticsManager.S.TaskEvent(level == 1 ? atLevel1 : atLevel2, 1);
    }
}
