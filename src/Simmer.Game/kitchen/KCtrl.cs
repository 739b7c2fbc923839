namespace Simmer.Game;

/// <summary>The commands that change the player's progress: each writes the model and tells the bus.</summary>
public sealed partial class KCtrl : Component
{
    public KModel km = null!;

    public int shopCnt { get => km.shopCnt; set => km.shopCnt = value; }
    public int curShopID { get => km.curShopID; set => km.curShopID = value; }
    public int signtoday { get => km.signtoday; set => km.signtoday = value; }
    public List<int> signData { get => km.signData; set => km.signData = value; }

    /// <summary>The seconds left until the next order.</summary>
    public float orderRefreshLeft { get => km.orderRefT; set => km.orderRefT = value; }
    public List<List<int>> OrderData { get => km.orderData; set => km.orderData = value; }

    public void init(KModel model) => km = model;

    protected override void OnCreated() => Eee.on(UIEvent.gold_changed, SaveChangedTime);

    protected override void OnDestroyed() => Eee.off(UIEvent.gold_changed, SaveChangedTime);

    public void addGold(BigInteger num, bool isShowFLyGold)
    {
        if (isShowFLyGold) Eee.Invoke(UIEvent.show_gold_fly, StringUtil.getValidString(num));
        km.addGold(num);
        Eee.Invoke(UIEvent.gold_changed);
    }

    /// <summary>Does not check the balance; callers ask <see cref="KModel.enoughGold"/> first.</summary>
    public void costGold(BigInteger num)
    {
        km.costGold(num);
        Eee.Invoke(UIEvent.gold_changed);
    }

    public void cleanGold()
    {
        km.cleanGold();
        Eee.Invoke(UIEvent.gold_changed);
    }

    public void addDiamond(int count) => HttpManager.S.AddRtDimond(count);

    /// <summary>Callers check <see cref="GameManager.spendableDiamond"/> first.</summary>
    public void subDiamond(int count) => HttpManager.S.SubRtDimond(count);

    public void addTotalLingGan(int points)
    {
        km.total_linggan_exp += points;
        GameManager.lingganData = GameManager.getLingGanLvByExp(km.total_linggan_exp);
    }

    public void addCurrLingGan(int points) => setCurrLingGan(km.curr_linggan_exp + points);

    public void cleanCurrLingGan() => setCurrLingGan(0);

    public void setCurrLingGan(int points)
    {
        km.curr_linggan_exp = points;
        Eee.Invoke(UIEvent.curr_linggan_changed);
    }

    public void addupKitchenLv(int levels)
    {
        km.total_upkitchen_lv += levels;
        km.total_upkitchen_exp = 0;
        GameManager.updateUpkitchenData();
        Eee.Invoke(UIEvent.upkitchen_lvup);
    }

    public void addKitchenStarLv(int levels)
    {
        km.kitchen_starLv += levels;
        GameManager.updateStarData();
        Eee.Invoke(UIEvent.update_kitchen_starlv);
        Eee.Invoke(UIEvent.three_update, true);
        Eee.Invoke(UIEvent.gold_sec_update_just_show);
    }

    public void addKitchenStarExp(int points)
    {
        km.kitchen_starExp += points;
        km.kitchen_starExp_dayMax -= points;
        Eee.Invoke(UIEvent.update_star_exp, points);
    }

    public int getOrderCnt() => km.getTodayOrderComplete();

    public void addOrderCnt(int count) => km.addTodayOrderComplete(count);

    /// <summary>Adds to the count of every order line of that cook.</summary>
    public void addOrderData(int id, int value)
    {
        var lines = km.orderData;
        foreach (var line in lines.Where(line => line[0] == id)) line[1] += value;
        km.orderData = lines;
    }

    public int getInvestCnt() => km.getInvestCnt();

    public void addInvestCnt(int count) => km.addInvestCnt(count);

    /// <summary>Notes that the player is here now; an absence is measured from the last such moment.</summary>
    public void SaveChangedTime(EventData e = default) => km.latestOnlineTime = TimeUtil.GetTimeStamp();

    /// <summary>Offers the offline earnings after a long enough absence.</summary>
    /// <param name="showPop">False only queues the pop-up.</param>
    public void OfflineLogic(bool showPop)
    {
        if (GameManager.getTwolv() < Global.OfflineUnlockLevel)
        {
            StatisticsManager.S.isOfflineUnlock = false;
            return;
        }

        StatisticsManager.S.SendOfflineUnlock();
        // Only the start offers what an earlier run left unpaid; a short trip leaves a standing offer where it is.
        var isLeftOver = !showPop && km.unpaidAbsence > 0;
        if (!TryRecordAbsence() && !isLeftOver) return;

        if (OfflinePanel.Open is { } open)
        {
            open.Offer(km.unpaidAbsence);
            return;
        }

        PopManager.S.Withdraw(UIPanelType.OfflinePop);
        PopManager.S.PushNewPop(new PopParam(UIPanelType.OfflinePop, true, (double)km.unpaidAbsence), showPop);
    }

    // The next dish sold moves the last-online time, so an absence is saved by itself until it has been paid.
    bool TryRecordAbsence()
    {
        var away = (double)TimeUtil.GetTimeStamp() - km.latestOnlineTime;
        if (away < Global.OfflineMinMinutes * 60) return false;
        km.unpaidAbsence = (int)Math.Min(km.unpaidAbsence + away, Global.OfflineMaxMinutes * 60);
        SaveChangedTime();
        return true;
    }
}
