namespace Simmer.Playtest;

/// <summary>Collects a finished order, and turns down one that the cooks on the payroll cannot make.</summary>
sealed class ServesOrders : Habit
{
    readonly Reminder look = new(seconds: 20);

    static OrderManager Orders => OrderManager.S;

    static bool IsHopeless => Orders.state == OrderState.making
        && GameManager.foodOrder.Keys.Except(GameManager.kc.getAlreadyOwnStaffs()).Any();

    public override bool InKitchen() =>
        look.Rings() && (Orders.state == OrderState.complete || IsHopeless) && Tap(Orders.uistate!.btnProcess);

    public override bool InPopUp(Widget popUp) =>
        popUp.Get<PopOrderCreatePanel>() is { } order && IsHopeless && Tap(order.btnVideo);
}
