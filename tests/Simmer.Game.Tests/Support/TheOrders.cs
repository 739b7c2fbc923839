using static Simmer.Game.Tests.TheStaff;

namespace Simmer.Game.Tests;

/// <summary>Saves and steps that the tests of the courier orders share.</summary>
static class TheOrders
{
    public const string Bar = "order/btnProcess", Clock = "order/btnLogo";

    /// <summary>Orders are open, and no applicant is due who would become a cook to order from.</summary>
    public static Action<SaveTable> NoCooks => Saves.MidGame + StaffSaves.ApplicantsHired(1);

    public static Action<SaveTable> WithBori => NoCooks + StaffSaves.Team((Bori, 1));

    public static Action<SaveTable> Completed => WithBori + Saves.Order((Bori, 4, 4));

    public static OrderState State => OrderManager.S.state;

    public static int Couriers => Scene.FindAll<Waimai>().Count;

    public static void Open(this Play game, string button)
    {
        game.WaitUntil(() => game.IsShown(button));
        game.TapAndWait(button, 0.4);
    }

    public static void Rebuild() => Eee.send(UIEvent.updesk_lvup_gaizao);
}
