/*
 * Derives purchases, waits and milestones by comparing the game's global state with the last entry
 * of Way. Observe has to be called regularly while the bot plays, because a change is dated by the
 * call that notices it. Times are seconds on the game's clock since the diary was made.
 */
namespace Simmer.Playtest;

/// <summary>Watches the bot play, and notes its purchases, its waits and its milestones.</summary>
sealed class Diary(Play game, Action<string> print)
{
    const double EarlySeconds = 600;
    const int TutorialDone = 4;

    readonly DateTimeOffset start = game.Clock.Now;
    int dishesAtTutorialEnd;

    public double Seconds => (game.Clock.Now - start).TotalSeconds;

    public OrderedDictionary<string, double> Milestones { get; } = [];

    /// <summary>One entry for the start and one for each upgrade or branch bought.</summary>
    public List<Standing> Way { get; } = [Standing.Now(0)];

    public double LongestWait { get; private set; }

    /// <summary>The longest wait that began in the first ten minutes.</summary>
    public double LongestEarlyWait { get; private set; }

    public bool IsFinished => Milestones.ContainsKey("finished");

    static int LastUnlockLevel => new[]
    {
        Global.OfflineUnlockLevel, Global.InspirationUnlockLevel, Global.BadgeUnlockLevel, Global.StarUnlockLevel,
        Global.FlyingBoxUnlockLevel, Global.DiamondUnlockLevel, Global.InvestorUnlockLevel, Global.StaffUnlockLevel,
        Global.SignInUnlockLevel, Global.MissionUnlockLevel, Global.OrderUnlockLevel, Global.MapUnlockLevel,
    }.Max();

    public static string Possessions() =>
        $"{Standing.Now(0)}, restaurant {GameManager.km.total_upkitchen_lv}, stars {GameManager.km.kitchen_starLv}, "
        + $"{StringUtil.getValidString(Gongshi.goldEverySec())}/s, {GameManager.diamond} diamonds, "
        + $"{GameManager.km.aixin} hearts, {GameManager.kc.getAlreadyOwnStaffs().Count} special staff; today "
        + $"{GameManager.kc.getOrderCnt()} orders, {GameManager.km.getTodayVideoTimes()} videos";

    /// <summary>
    /// 3725 seconds are printed as " 1:02:05": whole hours first, then the minutes and seconds left
    /// over.
    /// </summary>
    public void Say(string news) => print($"{(int)Seconds / 3600,2}:{TimeSpan.FromSeconds(Seconds):mm\\:ss}  {news}");

    public void Observe()
    {
        if (!Milestones.ContainsKey("firstSale")) ObserveOpening();
        var (km, last) = (GameManager.km, Way[^1]);
        // Measured from the last purchase at each call, so a wait that is still running when the
        // play ends counts too.
        LongestWait = Math.Max(LongestWait, Seconds - last.Seconds);
        // What matters is when the wait began: one from 590 to 900 seconds counts with its full
        // 310, one that begins at 610 does not.
        if (last.Seconds < EarlySeconds) LongestEarlyWait = LongestWait;
        // The same branch and the same three levels mean that nothing was bought since the last
        // entry.
        if ((km.curShopID, km.updesklv, km.upmanlv, km.upfoodlv) == (last.Branch, last.Desk, last.Staff, last.Food))
            return;

        Way.Add(Standing.Now(Seconds));
        if (GameManager.kitchen_id != GameManager.branchData.scence[0]) Reach("firstRenovation");
        if (GameManager.getTwolv() >= LastUnlockLevel) Reach("allFeatures");
        if (km.curShopID > 1) Reach($"branch{km.curShopID}");
        if (km.curShopID == Game.xls.branchData.getItems().Count && BuysUpgrades.Offers().Count == 0) Reach("finished");
    }

    void ObserveOpening()
    {
        var dishes = GameManager.km.curr_food_num;
        // Follows the count until the tutorial is reached and then stands still, so firstSale
        // needs a dish sold after that call.
        if (!Milestones.ContainsKey("tutorial")) dishesAtTutorialEnd = dishes;
        if (GuildManager.S.getStep() < TutorialDone) return;
        Reach("tutorial");
        if (dishes > dishesAtTutorialEnd) Reach("firstSale");
    }

    void Reach(string milestone)
    {
        // TryAdd keeps the first time, so reaching a milestone again neither moves it nor prints
        // it.
        if (Milestones.TryAdd(milestone, Math.Round(Seconds, 1))) Say(milestone);
    }
}
