namespace Simmer.Game;

// The first courier order: the courier, the order's dishes, and the cooks that they need.
public sealed partial class GuildManager
{
    /// <summary>Nothing unless an order is running: only that one's pop-up has the guide's later steps.</summary>
    static Entity? OrderButton => IsAlive(Waimai.S) && OrderManager.S.state == OrderState.making
        ? OrderManager.S.uistate?.btnProcess.Entity
        : null;

    static bool IsCourierWaiting => IsAlive(Waimai.S) && Waimai.S.state == WaimaiState.waiting;

    public bool IsGuideOver_Order() => IsGuideOver_Type(GuideKey.Order);

    public void StartGuide_OrderComing()
    {
        if (IsGuideOver_Order() || IsCourierWaiting || OrderButton is null) return;

        // The order button goes with the courier but stays hidden until he waits, so he stands in for it.
        Begin(AtCourier(Waimai.S!.Entity) with
        {
            While = () => OrderButton is not null && !IsCourierWaiting,
            Frame = GuideStep.Window(200, 200, y: 50),
        });
    }

    public void StartGuide_Order1(object? data) => StartGuide_Order(data as Entity);

    public bool StartGuide_Order(Entity? target)
    {
        if (IsGuideOver_Order() || OrderButton is not { } button) return false;
        Begin(AtCourier(target ?? button) with
        {
            While = () => OrderButton is not null && IsCourierWaiting,
            Frame = GuideStep.Window(150, 200),
            Hand = FromLowerRight,
            HandDelay = 0.3f,
        });
        return true;
    }

    public bool StartGuide_OrderDishShow(Widget dishes) => ContinueOrderGuide(
        InOrderPopUp(dishes, TextId.GuideOrderDishes) with { CharacterY = -150, Hand = new(0, -110, 180, true) });

    public bool StartGuide_OrderCookerShow(Widget cooks) => ContinueOrderGuide(
        InOrderPopUp(cooks, TextId.GuideOrderCooks) with
        {
            CharacterY = -350,
            // Under the first cook: between two of them there is nothing to tap.
            Hand = new(new GuideTarget(cooks).Button?.Entity.LocalPosition.X ?? 0, -100, 180),
            OnFirstShown = () => EndGuide_Order(endShow: false),
        });

    public void EndGuide_Order(bool endShow)
    {
        MarkOver(GuideKey.Order, GuideType.order);
        if (endShow) End(GuideTopic.Order);
    }

    static GuideStep AtCourier(Entity target) =>
        new() { Topic = GuideTopic.Order, Target = new(target), Text = TextId.GuideCourier, CharacterY = 300 };

    static GuideStep InOrderPopUp(Widget area, int text) => new()
    {
        Topic = GuideTopic.Order,
        Target = new(area),
        Delay = 0.3f,
        Frame = area.Bounds,
        Text = text,
    };

    /// <summary>Only the order guide goes on in the order pop-up, which opens as ever while another runs.</summary>
    bool ContinueOrderGuide(GuideStep next)
    {
        if (StepOn(GuideTopic.Order) is null) return false;
        Begin(next);
        return true;
    }
}
