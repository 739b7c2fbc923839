/*
 * Plays the daily tasks through the running game and checks that their counts, rewards, red dot
 * and list order agree with what is saved. Dish taps, an upgrade or sent events raise the counts,
 * and StateOf reads them back from GameManager as a pair of state and count, with or without the
 * panel on screen. Row instead finds the visible row of a task, so the mission panel must be open
 * first. GoldFlownIn listens to two events around an action to tell reward gold from sales.
 */
using static Simmer.Game.MissionState;

namespace Simmer.Game.Tests;

public class DailyTaskTests
{
    /// <summary>
    /// An id divided by 100 gives its group: 301, 302 and 303 all give 3, which the chain test uses
    /// to pick out the dish tasks.
    /// </summary>
    const int Login = 101, Dishes5 = 301, Dishes15 = 302, Dishes30 = 303, Staff5 = 401, Desks5 = 501;

    /// <summary>With the day's free upgrades used up, so that a tap on the dishes starts no video.</summary>
    static Action<SaveTable> ShortOfGold =>
        Saves.MidGame + Saves.Gold(0) + Saves.Key($"btn0_{new VirtualClock().Now:d}", 1000);

    [Fact]
    public void A_chain_is_counted_by_taps_and_claimed_link_by_link()
    {
        using var game = Play.From(ShortOfGold);
        var points = 0;
        foreach (var id in new[] { Dishes5, Dishes15, Dishes30 })
        {
            // The gold is short, and the taps count all the same.
            var row = xls.taskData.getItem(id)!;
            // Claiming the previous link paid gold, so the purse is emptied again on each pass.
            GameManager.kc.cleanGold();
            game.Tap("btn0", times: row.par - 1);
            // Each link counts from 0. Six taps went into the first one, yet 14 taps on the second
            // give 14, so neither those nor the surplus tap carry over.
            Assert.Equal((UNDONE, row.par - 1), StateOf(id));
            // The first of these taps reaches the target and the second goes past it: 4 + 2 taps
            // on a target of 5 must still read 5.
            game.Tap("btn0", times: 2);
            Assert.Equal((COMPLETE, row.par), StateOf(id));

            game.TapAndWait("btn_mission");
            game.Tap(Row(game, id).btnget);
            // The first reward number is a span in seconds, paid at the current income. The second
            // tap on the button must add nothing.
            Assert.Equal(Gongshi.goldEverySec() * row.reward[0], GoldFlownIn(() => game.Tap("btnNormalGet", times: 2)));
            Assert.Equal($"{points += row.reward[1]}", game.TextOf("lbActiveCnt"));
            Assert.True(Row(game, id).lbgetOver.Entity.IsActive);
            game.Wait(0.5);
            game.Tap("PopMissionPanel/btnClose");
            game.Restart();
        }

        // With the whole chain claimed, a further tap must leave all three counts at their
        // targets.
        game.Tap("btn0");
        Assert.Equal(
            [(ALREADYGET, 5), (ALREADYGET, 15), (ALREADYGET, 30)],
            GameManager.GetDailyTask()!.Where(task => task.id / 100 == 3).Select(task => StateOf(task.id)));
    }

    [Fact]
    public void The_dot_is_on_from_the_count_that_finishes_a_task_until_it_is_claimed()
    {
        const string Dot = "btn_mission/redPoint";
        // Three of five are saved as done, so the first tap makes 4 and leaves the dot off, and
        // the second makes 5 and lights it.
        using var game = Play.From(ShortOfGold + Saves.Tasks((Dishes5, UNDONE, 3)));
        game.Tap("btn0");
        Assert.False(game.IsShown(Dot));
        game.Tap("btn0");
        Assert.True(game.IsShown(Dot));
        game.Restart();
        Assert.True(game.IsShown(Dot));

        game.TapAndWait("btn_mission");
        game.Tap("btnget");
        game.Tap("btnNormalGet");
        Assert.False(game.IsShown(Dot));
    }

    [Fact]
    public void The_list_shows_what_is_nearest_first_and_follows_the_counts()
    {
        // Id 9999 gets no row although it is saved as complete, and the claimed login task goes to
        // the end although it is at 100%.
        using var game = Play.From(Saves.MidGame + Saves.Tasks(
            (Login, ALREADYGET, 1), (Dishes30, UNDONE, 6), (9999, COMPLETE, 1), (Staff5, UNDONE, 1),
            (Desks5, UNDONE, 4), (601, UNDONE, 10)));
        game.TapAndWait("btn_mission");
        var rows = game.Find("listMission").GetAll<MissionItem>().ToList();
        Assert.Equal([601, Desks5, Dishes30, Staff5, Login], rows.Select(row => row.datasource.id));

        game.Tap(rows[1].btnlock);
        Assert.Contains(LangManager.getStringById(TextId.TaskNotDone), game.Texts);
        Eee.send(UIEvent.ON_COLLECT_ACTIONS, new[] { TaskType.UpdateDevicesCnt });
        Eee.send(UIEvent.ON_COLLECT_ACTIONS, new[] { TaskType.UpdatePriceCnt });
        Eee.send(UIEvent.ON_COLLECT_ACTIONS, new[] { (TaskType)14 });
        // The rows were fetched before the events, so the same row objects must follow the counts:
        // Dishes30 goes from 6/30 to 7/30, shown as 23%.
        Assert.Equal(["100%", "100%", "23%", "20%", "100%"], rows.Select(row => row.lbpro.Value));
        Assert.Equal([true, true, false, false, false], rows.Select(row => row.btnget.Entity.IsActive));
    }

    [Fact]
    public void Nothing_counts_until_the_upgrade_that_opens_the_tasks()
    {
        using var game = Play.From(Saves.Fresh + Saves.Levels(1, 36, 35, 20) + Saves.Gold(BigInteger.Pow(10, 20)));
        game.Tap("btn0");
        Assert.Null(GameManager.GetDailyTask());

        game.TapAndWait("btn1", 1);
        Assert.Equal(Enum.GetValues<TaskType>().Length, GameManager.GetDailyTask()!.Count);
        // The login task is complete as soon as the list exists, while the dish tap made before
        // the upgrade has not been counted.
        Assert.Equal([(COMPLETE, 1), (UNDONE, 0)], [StateOf(Login), StateOf(Dishes5)]);
    }

    [Fact]
    public void The_list_runs_on_past_midnight_and_a_start_on_a_new_day_draws_a_fresh_one()
    {
        using var game = Play.From(ShortOfGold);
        game.Tap("btn0", times: 2);
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Tap("btn0");
        game.Restart();
        // Two taps before midnight and one after it make 3 on the same list, and a restart without
        // time away keeps it.
        Assert.Equal((UNDONE, 3), StateOf(Dishes5));

        game.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal((UNDONE, 0), StateOf(Dishes5));
    }

    /// <summary>What the action paid as rewards, apart from the dishes that were sold meanwhile.</summary>
    internal static BigInteger GoldFlownIn(Action action)
    {
        BigInteger paid = 0;
        BigInteger? before = null;
        Eee.on(UIEvent.show_gold_fly, Announced);
        Eee.on(UIEvent.gold_changed, Changed);
        action();
        Eee.off(UIEvent.show_gold_fly, Announced);
        Eee.off(UIEvent.gold_changed, Changed);
        return paid;

        void Announced(EventData e) => before = GameManager.km.gold;

        // The subtraction binds before ??, so a change with no announcement pending has a null
        // difference and adds 0. With 100 gold at the announcement and 160 at the next change, 60
        // is added, and clearing the mark keeps later sales out.
        void Changed(EventData e) => (paid, before) = (paid + (GameManager.km.gold - before ?? 0), null);
    }

    static (MissionState, int) StateOf(int id)
    {
        // Single also makes the check fail if an id is missing from the saved list or stands in it
        // twice.
        var saved = GameManager.GetDailyTask()!.Single(task => task.id == id);
        return ((MissionState)saved.state, saved.process);
    }

    static MissionItem Row(Play game, int id) =>
        game.Find("listMission").GetAll<MissionItem>().Single(row => row.datasource.id == id);
}
