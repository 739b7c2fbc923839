using Simmer.Game.xls;

namespace Simmer.Game.Tests;

/// <summary>Short ways to prizes and buffs, for the tests of them.</summary>
static class ThePrizes
{
    public const int FiveMinutesOfGold = 14;

    public static rewarditemData Row(int id) => rewarditemData.getItem(id)!;

    public static int? SecondsLeft(int buff) => BuffManager.S!.getBuffIconByType(buff)?.time;

    public static void StartBuff(int buff, int seconds = 0) => BuffManager.S!.addBuff(Row(buff), 1, seconds);

    /// <summary>A kitchen without waiters, in which gold comes from prizes alone.</summary>
    public static Play QuietKitchen(Action<SaveTable>? save = null, ScriptedServer? server = null)
    {
        var game = Play.Start(new() { Save = Saves.Fresh + Saves.Levels(1, 20) + save, HttpHandler = server });
        game.Wait(1);
        foreach (var waiter in TheKitchen.Roster.allwaiter.ToList()) TheKitchen.Dismiss(waiter);
        return game;
    }

    /// <summary>From now on, gathers the progress that the daily tasks are told of.</summary>
    public static List<TaskType> TaskProgress()
    {
        var progress = new List<TaskType>();
        Eee.on(UIEvent.ON_COLLECT_ACTIONS, e => progress.AddRange((IEnumerable<TaskType>)e.data!));
        return progress;
    }
}
