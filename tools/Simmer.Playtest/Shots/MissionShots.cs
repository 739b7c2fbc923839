/*
 * Lists shots of the mission button and its panel. Each save is a chain of edits joined with +,
 * which run from left to right on the same table, so the order of the parts matters when two touch
 * the same value. The acts then open the panel and claim a chest or a task.
 */
using static Simmer.Game.MissionState;
using static Simmer.Playtest.StaffId;

namespace Simmer.Playtest;

/// <summary>The red dots, and the daily tasks with every state of a row and of a chest.</summary>
static class MissionShots
{
    static Action<SaveTable> BusyDay => Saves.MidGame + Saves.ActivityPoints(80) + Saves.Hearts(9) + Saves.Tasks(
        (101, ALREADYGET, 1), (302, COMPLETE, 15), (503, UNDONE, 19), (1301, UNDONE, 0), (601, ALREADYGET, 10));

    static Action<SaveTable> AllTraded => StaffSaves.Team((GrannySun, 1), (Alfred, 1), (CaptainFinn, 1));

    public static IEnumerable<Shot> All() =>
    [
        new("missions-red-dots", Saves.MidGame + AllTraded + Saves.Gold(BigInteger.Pow(10, 14)), _ => { }),
        new("missions-new-day", Saves.MidGame, game => game.TapAndWait("btn_mission", 1)),
        new("missions-busy-day", BusyDay, game =>
        {
            game.TapAndWait("btn_mission", 1);
            game.Tap(game.Find("listBox").GetAll<BoxItem>().First().btnBox);
            game.TapAndWait("btnNormalGet", 1);
            game.Wait(2);
        }),
        new("missions-gold-offer", BusyDay + AllTraded + Saves.Hearts(12), game => game.TapAndWait("btn_mission", 1)),
        new("missions-claim", BusyDay, game =>
        {
            game.TapAndWait("btn_mission", 1);
            game.TapAndWait("btnget", 1);
        }),
    ];
}
