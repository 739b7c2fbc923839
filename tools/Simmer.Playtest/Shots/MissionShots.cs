using static Simmer.Game.MissionState;

namespace Simmer.Playtest;

/// <summary>The red dots, and the daily tasks with every state of a row and of a chest.</summary>
static class MissionShots
{
    static Action<SaveTable> BusyDay => Saves.MidGame + Saves.ActivityPoints(80) + Saves.Hearts(9) + Saves.Tasks(
        (101, ALREADYGET, 1), (302, COMPLETE, 15), (503, UNDONE, 19), (1301, UNDONE, 0), (601, ALREADYGET, 10));

    static Action<SaveTable> AllTraded => StaffSaves.Team((1005, 1), (2002, 1), (1008, 1));

    public static IEnumerable<Shot> All() =>
    [
        new("missions-red-dots", Saves.MidGame + AllTraded + Saves.Gold(BigInteger.Pow(10, 14)), _ => { }),
        new("missions-new-day", Saves.MidGame, game => TapAndWait(game, "btn_mission")),
        new("missions-busy-day", BusyDay, game =>
        {
            TapAndWait(game, "btn_mission");
            game.Tap(game.Find("listBox").GetAll<BoxItem>().First().btnBox);
            TapAndWait(game, "btnNormalGet");
            game.Wait(2);
        }),
        new("missions-gold-offer", BusyDay + AllTraded + Saves.Hearts(12), game => TapAndWait(game, "btn_mission")),
        new("missions-claim", BusyDay, game =>
        {
            TapAndWait(game, "btn_mission");
            TapAndWait(game, "btnget");
        }),
    ];

    static void TapAndWait(Play game, string path)
    {
        game.Tap(path);
        game.Wait(1);
    }
}
