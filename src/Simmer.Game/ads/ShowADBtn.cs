namespace Simmer.Game;

/// <summary>The badge that offers an upgrade for a video, on a button named "btn0", "btn1" or "btn2".</summary>
public sealed class ShowADBtn : Component
{
    const int Food = 0;
    const int Staff = 1;

    public required Image img_ad;
    public required Text txt_gold;

    bool isIncd;
    int type;

    /// <summary>Fixed at the first set-up, so the daily count rolls over with the next start of the game.</summary>
    string day = "";

    string CountKey => $"{Entity.Name}_{day}";

    public void init()
    {
        if (day != "") return;
        hideAdBtn();
        day = TimeUtil.Today;
        txt_gold.Value = LangManager.getStringById(TextId.BadgeFree);
        type = Entity.Name[3] - '0';
    }

    public bool checkShow()
    {
        init();
        if (GameManager.getTwolv() < Global.BadgeUnlockLevel)
            IDebug.Log("checkShow 等级没到", GameManager.km.total_upkitchen_lv);
        else if (isIncd) IDebug.Log("checkShow 在cd中");
        else if (getTodayTimes() >= Global.BadgesPerDay) IDebug.Log("checkShow 今日次数用完了");
        else return true;
        return false;
    }

    public void showAdBtn()
    {
        if (isVideobtn()) return;
        img_ad.SetActive(true);
        CallLater(Global.BadgeShowMs / 1000f, showTimeOver);
        StatisticsManager.S.TaskEvent(Stat.UpgradeBadge, 1);
    }

    public void hideAdBtn() => img_ad.SetActive(false);

    public bool isVideobtn() => img_ad.Entity.IsActiveSelf;

    public void startCD()
    {
        isIncd = true;
        CallLater(Global.BadgeCooldownMs / 1000f, cdTimeOver);
        setTodayTimes(getTodayTimes() + 1);
        hideAdBtn();
    }

    public int getTodayTimes()
    {
        if (!Save.Data.Has(CountKey)) setTodayTimes(0);
        return Save.Data.GetInt(CountKey);
    }

    public void setTodayTimes(int times) => Save.Data.Set(CountKey, times);

    public BigInteger getNeedGold() => type switch
    {
        Food => GameManager.getBigInt(GameManager.upfoodData.cost, GameManager.upfoodData.unitC),
        Staff => GameManager.getBigInt(GameManager.upmanData.cost, GameManager.upmanData.unitC),
        _ => GameManager.getBigInt(GameManager.updeskData.cost, GameManager.updeskData.unitC),
    };

    // The row's cost leaves out the branch's factor, so the price on the button has the last word: a badge hidden
    // while that price is out of reach would leave a glowing button that does nothing.
    void showTimeOver()
    {
        var prices = GameManager.anniuPrice;
        var price = type switch { Food => prices.foodCost, Staff => prices.manCost, _ => prices.deskCost };
        if (GameManager.km.gold >= BigInteger.Max(getNeedGold(), price)) hideAdBtn();
    }

    void cdTimeOver() => isIncd = false;
}
