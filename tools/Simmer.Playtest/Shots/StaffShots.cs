/*
 * Lists shots of the staff panel, the applicants, the dish pop-ups and the sign-in. Staffed and
 * WaiterApplies are the saves that several shots share, and some shots add further edits to them.
 * Settled adds one second after each act, so the helpers below need no final wait of their own.
 */
using static Simmer.Playtest.StaffId;
using static Simmer.Playtest.StaffSaves;

namespace Simmer.Playtest;

/// <summary>The staff panel, hiring, the dish pop-ups and the sign-in.</summary>
static class StaffShots
{
    static Action<SaveTable> Staffed => Saves.MidGame
        + Team((Bori, 10), (Marco, 3), (Mei, 1), (Duke, 0), (Lulu, 2), (Kai, 1))
        + OnDuty(Bori, Lulu) + ApplicantsHired(5);

    static Action<SaveTable> WaiterApplies => Saves.MidGame + Saves.Levels(1, 85) + ApplicantsHired(1);

    public static IEnumerable<Shot> All() =>
    [
        Settled("staff-chefs", Staffed + Stations(3) + Saves.Order((Marco, 0, 5)), OpenPanel),
        Settled("staff-waiters", Staffed + Stations(6), game => OpenPanel(game, "btnSender")),
        Settled("staff-stations-full", Staffed, game => OpenPanel(game, "item1/btnSel")),
        Settled("staff-offer-diamonds", Saves.MidGame, game => game.TapApplicant()),
        Settled("staff-offer-video", WaiterApplies, game => game.TapApplicant()),
        Settled("staff-offer-gift", Saves.Fresh, OfferGift),
        Settled("staff-new-chef", Saves.Fresh, game =>
        {
            OfferGift(game);
            game.Tap("btnDiam");
        }),
        Settled("staff-new-waiter", WaiterApplies, game =>
        {
            game.TapApplicant();
            game.WatchVideoOf("PopNewStaffPanel/btnVideo");
        }),
        Settled("dish-new", Saves.MidGame + Saves.Gold(BigInteger.Pow(10, 30)), UnlockDish),
        Settled("dish-book", Saves.MidGame, _ => UIManager.showPopUp(UIPanelType.PopFoodBook)),
        Settled("dish-book-perfect", Saves.MidGame, game =>
        {
            UIManager.showPopUp(UIPanelType.PopFoodBook);
            game.Wait(0.4);
            game.Tap("btn_perfect");
        }),
        Settled("sign-in-first-week", Saves.MidGame + SignInDue(daysSigned: 1), _ => { }),
        Settled("sign-in-last-day", Saves.MidGame + SignInDue(daysSigned: 6, cycle: -2), _ => { }),
    ];

    /// <summary>
    /// The wait is joined after the act and runs even when the act is empty.
    /// </summary>
    static Shot Settled(string name, Action<SaveTable> save, Action<Play> act) =>
        new(name, save, act + (game => game.Wait(1)));

    static void OpenPanel(Play game) => game.Tap("staffBtn");

    /// <summary>
    /// Waits 0.4 after the first tap so that the panel is there before a button inside it is
    /// tapped. Passed by name alone, OpenPanel means the overload above, the one that fits an
    /// Action&lt;Play&gt;.
    /// </summary>
    static void OpenPanel(Play game, string thenTap)
    {
        OpenPanel(game);
        game.Wait(0.4);
        game.Tap(thenTap);
    }

    /// <summary>
    /// Brings the applicant in by a direct call, since TapApplicant needs one to tap. The new-chef
    /// shot starts with the same two steps and then accepts.
    /// </summary>
    static void OfferGift(Play game)
    {
        GameManager.kv.ShowGuideStaffMan();
        game.TapApplicant();
    }

    /// <summary>
    /// Adds levels one after another, with no wait between them, until the unlock pop-up shows;
    /// that pop-up is the loop's only way out.
    /// </summary>
    static void UnlockDish(Play game)
    {
        while (!game.IsShown(UIPanelType.PopUnlockFood)) GameManager.kc.addFoodLv(isAdUpdate: false);
    }
}
