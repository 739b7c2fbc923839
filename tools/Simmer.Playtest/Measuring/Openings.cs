/*
 * Pairs a name with an action that makes a running game show one new thing, so that a caller can
 * go through the list and time each. Some actions tap the game's own buttons; others go straight
 * to UIManager or PopManager through the helpers below. All only builds the pairs: nothing opens
 * until an action is called, and those that ignore their Play act on the game's static state.
 */
using Simmer.Game.xls;

namespace Simmer.Playtest;

/// <summary>What brings something new to the screen of the busiest kitchen: each pop-up, and a rebuild.</summary>
static class Openings
{
    /// <summary>
    /// Travel needs a branch other than the one being played, or its wait would be over at once.
    /// </summary>
    const int Priya = 1007, BranchToVisit = 5;

    /// <summary>Those that a player has to wait or qualify for are opened as the game would open them.</summary>
    public static IEnumerable<(string Name, Action<Play> Open)> All() =>
    [
        ("map", game => game.Tap("btn_map")),
        ("staff", game => game.Tap("staffBtn")),
        ("settings", game => game.Tap("btn_set")),
        ("stars", game => game.Tap("btn_star")),
        ("missions", game => game.Tap("btn_mission")),
        ("cash-out", game => game.Tap("btn_redbag")),
        ("investor", game => game.Tap("btn_gold")),
        ("new dish", _ => UIManager.showPopUp(UIPanelType.PopUnlockFood, showAlpha: false)),
        ("new staff", _ => Queue(UIPanelType.PopUnlockStaff, Priya)),
        ("dish book", Showing(UIPanelType.PopFoodBook)),
        ("head chef", Showing(UIPanelType.PopDaChu)),
        ("level-up", Showing(UIPanelType.RestaurantLvUp)),
        ("sign-in", Showing(UIPanelType.SignPanel)),
        ("wheel", Showing(UIPanelType.ZhuanPan)),
        ("prize", Prize(UIPanelType.ZhuanPanResult, RewardType.Discount)),
        ("box", Prize(UIPanelType.ZhuanPanResultRandom, RewardType.BoxGold)),
        ("rewards", _ => Show<PopNormalGetPanel>(UIPanelType.PopNormalGetPanel)
            .InitData(null, [50, 2], [GameItem.Diamonds, GameItem.Hearts], true, isNormal: false, doAwardCalc: true)),
        ("order", _ => Show<PopOrderCreatePanel>(UIPanelType.PopOrderCreatePanel).InitData()),
        ("order done", _ => Show<PopOrderCompPanel>(UIPanelType.PopOrderCompPanel).InitData()),
        ("order countdown", Showing(UIPanelType.PopOrderRefreshPanel)),
        ("offline", _ => Show<OfflinePanel>(UIPanelType.OfflinePop).Init(3600)),
        ("applicant", game => game.TapApplicant()),
        ("rebuild", Rebuild),
        ("other branch", Travel),
    ];

    static Action<Play> Showing(string popUp) => _ => UIManager.showPopUp(popUp);

    /// <summary>
    /// The reward is looked up when the action runs, not when the list is built, so the game's
    /// tables are first needed then.
    /// </summary>
    static Action<Play> Prize(string popUp, int id) => _ => Show<PrizePopUp>(popUp).init(rewarditemData.getItem(id)!);

    /// <summary>
    /// Hands back the pop-up's own component, so that the caller can fill it after it is shown; T
    /// must be a component that this pop-up carries.
    /// </summary>
    static T Show<T>(string popUp) where T : Component => UIManager.showPopUp(popUp).Require<T>();

    static void Queue(string popUp, object content) =>
        PopManager.S.PushNewPop(new PopParam(popUp, showAlpha: false, content), needPopnow: true);

    static void Rebuild(Play game)
    {
        Eee.Invoke(UIEvent.updesk_lvup_gaizao);
        game.Wait(2);
    }

    static void Travel(Play game)
    {
        game.Tap("btn_map");
        game.Wait(0.5);
        game.Tap($"littleItem_{BranchToVisit}/btnBuy");
        game.Wait(0.5);
        game.Tap(game.Find<BuyShopTips>().btnBuy);
        // Both halves are needed: the loaded flag alone could still be that of the kitchen being
        // left, and the ID alone does not tell that the new one stands.
        game.WaitUntil(() => GameManager.km.curShopID == BranchToVisit && GameManager.isKitchenLoaded);
        game.Wait(1);
    }
}
