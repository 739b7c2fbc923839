/*
 * Holds what the prize pop-ups share. init takes a prize row, sets the pictures and hooks both
 * close buttons; a subclass then calls one of the Describe methods for the texts and, once the
 * player accepts, one of the Pay methods or StartBuff. The amounts are worked out anew at each
 * read from the row's par, beishu and diamond_par_beishu, so those factors must be set before
 * describing or paying.
 */
namespace Simmer.Game;

/// <summary>A pop-up that offers one prize: how that is shown, what it is worth and how it is paid.</summary>
public abstract class PrizePopUp : Component
{
    const string PictureFolder = "ui/images/linggan/";
    const int AdHeight = 666;

    public required PrizeView view;

    protected readonly Subscriptions subscriptions = new();
    /// <summary>
    /// Multiplies gold, diamonds and buffs alike. Subclasses raise it just before paying for a
    /// video, so the texts show the single amount.
    /// </summary>
    protected int beishu = 1;
    protected float diamond_par_beishu = 1;

    public xls.rewarditemData rewarditem { get; private set; } = null!;

    protected abstract AdvParam AdSlot { get; }

    protected BigInteger Gold => beishu * rewarditem.par * Gongshi.goldEverySec();

    protected float Diamonds => beishu * rewarditem.par * diamond_par_beishu * GameManager.getDiamondBfbRegedDays();

    public virtual void init(xls.rewarditemData row)
    {
        rewarditem = row;
        view.gold.SetActive(false);
        view.sp_diamond.SetActive(false);
        view.img_type.Sprite = AssetManager.LoadSpriteInRoot(PictureFolder + row.icon2);
        view.icon.Sprite = AssetManager.LoadSpriteInRoot(BuffIcon.Folder + row.icon);
        view.btn_close.Clicked += clickClose;
        view.nearXXLCloseBtn.Clicked += clickClose;
    }

    protected abstract void clickClose();

    protected override void OnEnabled() => SDKManager.S.ShowExp(AdHeight, AdSlot);

    protected override void OnDisabled() => SDKManager.S.HideExpressAd();

    protected override void OnDestroyed() => subscriptions.Clear();

    /// <summary>Diamonds thin out as the day's total grows.</summary>
    protected void diamondLogic(List<int> percentByTier) =>
        diamond_par_beishu = percentByTier[MathUtil.getDiamondDailyIndex()] * 0.01f;

    protected void Describe(params object[] effectValues)
    {
        view.txt_1.Value = LangManager.getStringById(rewarditem.ui2);
        view.txt_2.Value = LangManager.getStringById(rewarditem.ui3, effectValues);
    }

    protected void DescribeGold()
    {
        // Describe also writes the heading, but without its argument, so the heading with the
        // minutes has to be set after it. A par of 600 seconds reads as 10.
        Describe("+" + StringUtil.getValidString(Gold));
        view.txt_1.Value = LangManager.getStringById(rewarditem.ui2, rewarditem.par / TimeSpan.SecondsPerMinute);
        view.gold.SetActive(true);
    }

    protected void DescribeDiamonds(object amount)
    {
        Describe(amount);
        view.sp_diamond.SetActive(true);
        view.txt_3.SetActive(false);
        view.txt_4.Value = LangManager.getStringById(TextId.MyDiamonds);
        view.txt_my_diamond.Value = StringUtil.getBalanceAndWorth(GameManager.spendableDiamond);
    }

    protected void PayGold() => GameManager.kc.addGold(Gold, isShowFLyGold: true);

    /// <summary>
    /// The cast drops the fraction: 7.9 diamonds are paid as 7.
    /// </summary>
    protected void PayDiamonds() => HttpManager.S.AddRtDimond((int)Diamonds);

    protected void StartBuff() => BuffManager.S!.addBuff(rewarditem, beishu);
}
