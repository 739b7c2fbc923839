namespace Simmer.Game;

/// <summary>The countdown on the investor's button, which lights up when the investor is back.</summary>
public sealed class InvestTimerMoverCtrl : TimerMoverCtrl
{
    public required Entity leftObj, fullObj;
    public required Image img_touzi;

    protected override void TimeMoving()
    {
        base.TimeMoving();
        var isAvailable = leftTime <= 0;
        img_touzi.SetActive(isAvailable);
        fullObj.SetActive(isAvailable);
        leftObj.SetActive(!isAvailable);
        RedpointManager.Announce(RedpointEnum.investor, isAvailable);
    }

    // The ticks stand still in the background, but the cool-down goes by the clock.
    protected override void OnBackgroundChanged(bool inBackground)
    {
        if (!inBackground && leftTime > 0) Eee.send(type, Math.Max(InvestorPanel.SecondsToWait(), 0));
    }
}
