namespace Simmer.Game;

// Hearts buy special staff, one after the other, and in the end gold.
public sealed partial class MissionPanel
{
    const float PulseScale = 0.8f, PulseSeconds = 5;

    /// <summary>
    /// The offers that are left, the first on show: [staff id, hearts], and always last [seconds of income, hearts].
    /// </summary>
    public static List<List<int>>? exchangeItems;

    public required Text lbExchange;
    public required Text lbExchangePro;
    public required Image imgGift;
    public required Image imgExchangeTy;
    public required Template flyHeart;
    public required Button btnExchange;
    public required Text btnExchangeTxt;
    public required Button btnCantExchange;

    Sprite? giftNormal;

    public static bool CanExchange => GameManager.GetAixin() >= OfferCost;

    static int OfferCost => InitExchangeItems()[0][1];

    /// <summary>The staff member on offer; nobody once only the gold is left.</summary>
    static xls.staffData? OfferedStaff =>
        InitExchangeItems() is [var offer, _, ..] ? xls.staffData.getItem(offer[0]) : null;

    public static List<List<int>> InitExchangeItems() => exchangeItems ??=
    [
        .. Global.HeartsExchangeItems.Where(offer => GameManager.kc.getSpecialStaffLv(offer[0]) <= 0),
        Global.HeartsExchangeExtraItem,
    ];

    static void ClickExchange()
    {
        if (!CanExchange)
        {
            UIManager.PopNormalTips(LangManager.getStringById(TextId.NotEnoughHearts));
            return;
        }

        var offers = InitExchangeItems();
        var (goods, cost) = (offers[0][0], offers[0][1]);
        if (OfferedStaff is { } staff) Welcome(staff);
        else GameManager.AddGameItems(GameItem.Gold, goods);

        // The offer goes before the hearts, whose event has the panel and the red dot look at the next one.
        if (offers.Count > 1) offers.RemoveAt(0);
        StatisticsManager.S.TaskEvent(Stat.HeartsExchanged, 1);
        GameManager.AddGameItems(GameItem.Hearts, -cost);
    }

    static void Welcome(xls.staffData staff)
    {
        GameManager.kc.addUnlockStaffs(staff.id);
        ClickClose();
        UIManager.showPopUp(UIPanelType.PopUnlockStaff, showAlpha: false).Require<PopUnlockStaff>()
            .InitData(staff, Reopen);
        Eee.send(UIEvent.hide_show_main_top_gold, false);
    }

    static void Reopen()
    {
        UIManager.showPopUp(UIPanelType.MissionPanel);
        UIManager.changePopUpBgIndex();
    }

    void InitExchange()
    {
        giftNormal = imgGift.Sprite;
        lbExchange.Value = btnExchangeTxt.Value = LangManager.getStringById(TextId.MissionExchange);
        btnExchange.Clicked += ClickExchange;
        btnCantExchange.Clicked += ClickExchange;
        ShowOffer();
    }

    void UpdateAixin(EventData e)
    {
        ShowOffer();
        if (e.data is not (int[] and [_, > 0])) return;
        if (CanExchange) btnExchange.Entity.TweenScale(PulseScale, PulseSeconds).Looping(backAndForth: true);
        FlyInto(imgExchangeTy, flyHeart);
    }

    void ShowOffer()
    {
        lbExchangePro.Value = $"{GameManager.GetAixin()}/{OfferCost}";
        imgGift.Sprite = OfferedStaff?.Portrait() ?? giftNormal;

        btnExchange.Entity.KillTweens();
        btnExchange.Entity.LocalScale = Vector3.One;
        btnExchange.SetActive(CanExchange);
        btnCantExchange.SetActive(!CanExchange);
    }
}
