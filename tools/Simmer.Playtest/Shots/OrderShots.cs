/*
 * Lists shots of the order button and the pop-ups behind it. Kitchen is the common save, and
 * Running, Complete and Waiting each add one state of the order to it. Acts reach the button
 * through Await, and Open also taps it.
 */
using static Simmer.Playtest.StaffId;

namespace Simmer.Playtest;

/// <summary>The order button and its pop-ups, from the first dish to the countdown.</summary>
static class OrderShots
{
    static Action<SaveTable> Kitchen => Saves.MidGame + StaffSaves.Team((Bori, 2), (Marco, 1), (Mei, 0))
        + StaffSaves.OnDuty(Bori) + StaffSaves.ApplicantsHired(1);

    static Action<SaveTable> Running => Kitchen + Saves.Order((Bori, 2, 8), (Marco, 4, 4), (Mei, 0, 5));

    static Action<SaveTable> Complete => Kitchen + Saves.Order((Bori, 6, 6), (Marco, 4, 4));

    static Action<SaveTable> Waiting => Kitchen + Saves.OrderCountdown(150);

    public static IEnumerable<Shot> All() =>
    [
        new("order-hand-over", Running, WatchHandOver),
        new("order-running", Running, game => Open(game, "btnProcess")),
        new("order-ready", Complete, game => Await(game, "btnProcess")),
        new("order-reward", Complete, game => Open(game, "btnProcess")),
        new("order-clock", Waiting, game => Await(game, "btnLogo")),
        new("order-countdown", Waiting, game => Open(game, "btnLogo")),
        new("order-day-full", Waiting, SkipAfterLastOrder),
    ];

    /// <summary>
    /// Waits for the button to show instead of for a fixed time, then 0.6 seconds more before the
    /// picture or the tap.
    /// </summary>
    static void Await(Play game, string button)
    {
        game.WaitUntil(() => game.IsShown($"order/{button}"));
        game.Wait(0.6);
    }

    static void Open(Play game, string button)
    {
        Await(game, button);
        game.TapAndWait($"order/{button}", 1);
    }

    static void WatchHandOver(Play game)
    {
        Await(game, "btnProcess");
        var cook = GameManager.kv.kMan.allSpeStaff.First(man => man.spe_id == Bori);
        // The pattern is tested anew at each check, and both flags must fit at the same moment:
        // carrying the order's food and standing still.
        game.WaitUntil(() => cook is { isOrderFood: true, isMoving: false }, atMostSeconds: 90);
        game.Step(4);
    }

    static void SkipAfterLastOrder(Play game)
    {
        // Raises the count by a whole day's orders in the running game, before the pop-up opens
        // and its button is tapped.
        GameManager.kc.addOrderCnt(Global.OrdersPerDay);
        Open(game, "btnLogo");
        game.TapAndWait("btnVip", 0.4);
    }
}
