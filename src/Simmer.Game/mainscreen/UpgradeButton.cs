namespace Simmer.Game;

/// <summary>The face of one of the three upgrade buttons: level, price, bar, and whether it can be had.</summary>
public sealed class UpgradeButton : Component
{
    public static readonly Vector2 BarSize = new(210, 8);

    /// <summary>
    /// How long a badge lets taps pass after it has taken the place of the price, and after any tap on the three
    /// buttons. A series of taps meant for prices goes on after the gold has run out or the badge has come back, and
    /// goes from one button to another; a new player's taps come up to most of a second apart, and a video is five
    /// seconds nobody chose.
    /// </summary>
    public const float VideoPauseSeconds = 1f;

    public required Text txt_name;
    public required Text txt_lv;
    public required Text txt_gold;
    /// <summary>The price before the discount.</summary>
    public required Text txt_gold_ori;
    public required Image img_bar;
    public required Image img_gray;
    /// <summary>The tutorial's highlight.</summary>
    public required Image img_light;
    /// <summary>The glow of an upgrade that can be had.</summary>
    public required Widget light;
    public ShowADBtn adbtn => Entity.Require<ShowADBtn>();

    bool isDiscounted;
    long videoPausedUntil;

    /// <summary>Whether a tap now would play the badge's video.</summary>
    public bool OffersVideoNow => adbtn.isVideobtn() && Time.Frame >= videoPausedUntil;

    /// <summary>
    /// False for a tap on a badge that has just taken the place of the price, or that comes soon after a tap on any of
    /// the three buttons, since it was aimed at a price.
    /// </summary>
    public bool TakesTap() => !adbtn.isVideobtn() || OffersVideoNow;

    /// <summary>
    /// Starts the pause again. Every tap on any of the three buttons does so for all three, whatever it did, so that a
    /// video plays only for a tap after the finger has rested.
    /// </summary>
    public void PauseVideo() => videoPausedUntil = Time.Frame + Time.StepsIn(VideoPauseSeconds);

    /// <summary>
    /// The pause counts from the badge's coming, whatever brought it: a purchase, a drop of gold, the end of its
    /// cool-down or a gate that opens, since in each case a finger may still be tapping for the price.
    /// </summary>
    void ShowBadge()
    {
        if (adbtn.isVideobtn()) return;
        adbtn.showAdBtn();
        PauseVideo();
    }

    public void ShowLevel(int level, BigInteger cost, BigInteger costPre, bool isAtCap)
    {
        txt_lv.Value = LangManager.getStringById(TextId.Level, level);
        txt_gold.Value = isAtCap ? LangManager.getStringById(TextId.MaxLevel) : StringUtil.getValidString(cost);
        // Under "Max" a struck-out old price would offer a discount on a level that cannot be bought.
        txt_gold_ori.Value = isAtCap ? "" : StringUtil.getValidString(costPre);
    }

    /// <summary>Fills the bar between two milestones; it is empty before the first and when none follows.</summary>
    public void ShowBar(int level, int start, int next, bool isAtCap)
    {
        // A branch's cap may lie below the ladder's end: the bar must not fill toward a milestone past it.
        var share = start < next && !isAtCap ? (float)Math.Max(0, level - start) / (next - start) : 0;
        img_bar.Widget.Size = BarSize with { X = share * BarSize.X };
    }

    public void ShowDiscount(bool isDiscounted)
    {
        this.isDiscounted = isDiscounted;
        txt_gold_ori.SetActive(isDiscounted && txt_gold.Entity.IsActiveSelf);
        txt_gold.Widget.AnchoredPosition = new(0, isDiscounted ? -32 : -44);
    }

    /// <summary>Glows when gold or a video buys the next level. At the cap neither does.</summary>
    public void ShowOffer(bool canPay, bool isAtCap)
    {
        var byVideo = !canPay && !isAtCap && adbtn.checkShow();
        if (byVideo) ShowBadge();
        else if (canPay || isAtCap) adbtn.hideAdBtn();
        // The badge covers both prices, and the old one comes back with the new one while the discount lasts.
        txt_gold.SetActive(!byVideo);
        txt_gold_ori.SetActive(!byVideo && isDiscounted);

        var onOffer = !isAtCap && (canPay || byVideo);
        light.SetActive(onOffer);
        img_gray.SetActive(!onOffer);
    }
}
