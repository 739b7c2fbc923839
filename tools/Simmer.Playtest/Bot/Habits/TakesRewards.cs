namespace Simmer.Playtest;

/// <summary>Spins the wheel, levels the restaurant up, and takes what a pop-up gives, for a video if allowed.</summary>
sealed class TakesRewards : Habit
{
    readonly Reminder box = new(seconds: 5);

    public override bool InKitchen() =>
        Tap(TopBar.S.btn_open)
        || WantsVideo && box.Rings() && Tap(TopBar.S.flyRandom.button);

    public override bool InPopUp(Widget popUp)
    {
        if (popUp.Get<ZhuanPan>() is { } wheel) return Tap(wheel.btn_open);
        return popUp.GetAll<CommonBtnVideo>().Any(Watch) || FreeButton(popUp) is { } free && Tap(free);
    }

    static Button? FreeButton(Widget popUp) => popUp.Get<ZhuanResult>()?.btn_get;
}
