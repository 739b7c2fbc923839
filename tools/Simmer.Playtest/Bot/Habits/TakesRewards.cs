/*
 * Checks the top bar, the star and the investor every five seconds in the kitchen, and takes the
 * first button that accepts a tap. In a pop-up it prefers a video offer, and since Watch refuses
 * when videos are off or used up, it then falls back on the free button.
 */
using Simmer.Game.xls;

namespace Simmer.Playtest;

/// <summary>Spins the wheel, takes the levels earned, and accepts what pop-ups give, for videos if allowed.</summary>
sealed class TakesRewards : Habit
{
    readonly Reminder round = new(seconds: 5);

    /// <summary>
    /// Past the last star the lookup gives null, and a comparison with null is false.
    /// </summary>
    static bool HasEarnedStar =>
        GameManager.km.kitchen_starExp >= starData.getItem(GameManager.km.kitchen_starLv + 1)?.praiseNum;

    static bool IsInvestorIn => GameManager.kc.getInvestCnt() < Global.InvestorUsesPerDay
        && TimeUtil.GetTimeStamp() - GameManager.lastStarUpTime > Global.InvestorCooldownSeconds;

    public override bool InKitchen() => round.Rings()
        && (Tap(TopBar.S.btn_update)
            || Tap(TopBar.S.btn_open)
            || HasEarnedStar && Tap(MainScreen.btn_star)
            || WantsVideo && (Tap(TopBar.S.flyRandom.button) || IsInvestorIn && Tap(MainScreen.btn_gold)));

    public override bool InPopUp(Widget popUp) =>
        popUp.GetAll<CommonBtnVideo>().Any(Watch) || FreeButton(popUp) is { } free && Tap(free);

    static Button? FreeButton(Widget popUp) =>
        popUp.Get<ZhuanPan>()?.btn_open
        ?? popUp.Get<ZhuanResult>()?.btn_get
        ?? popUp.Get<RestaurantLvUpPanel>()?.btnfree
        ?? popUp.Get<StarLvUpPanel>()?.btnUp
        ?? popUp.Get<PopOrderCompPanel>()?.btnNormal
        ?? popUp.Get<PopNormalGetPanel>()?.btnNormalGet;
}
