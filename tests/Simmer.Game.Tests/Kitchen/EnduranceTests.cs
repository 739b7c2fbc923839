/*
 * Lets each stage of each branch cook for minutes on end and looks for workers who get stuck and
 * for claims that no longer add up. Every_stage_of_a_branch_keeps_cooking opens a full kitchen at
 * the last level of a stage and hands it to Watch, which steps the game, checks places and states
 * at each step, and checks queues and stations once a second. A breach ends the test at once.
 */
using static Simmer.Game.Tests.TheKitchen;

namespace Simmer.Game.Tests;

public class EnduranceTests
{
    /// <summary>Longer than the longest queue of the busiest kitchen takes to move through.</summary>
    const int PatienceSeconds = 120;

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    [InlineData(6, 3)]
    public void Every_stage_of_a_branch_keeps_cooking(int branch, int minutes)
    {
        foreach (var level in LastLevelOfEachStage(branch))
        {
            var furnished = Saves.RestaurantLevel(branch, 25) + Saves.InBranch(branch);
            using var game = Play.From(Saves.Fresh + Saves.Levels(branch, level) + furnished);
            game.PutOnDuty(SpecialCook);
            game.PutOnDuty(SpecialWaiter);
            game.Wait(10);
            Watch(game, minutes);
        }
    }

    /// <summary>
    /// The dictionary maps levels to kitchens, so if levels 1 to 9 led to one kitchen and 10 to 20
    /// to the next, this would give 9 and 20. The game is opened only to fill the dictionary for
    /// the branch.
    /// </summary>
    static List<int> LastLevelOfEachStage(int branch)
    {
        using var game = Play.From(Saves.Fresh + Saves.InBranch(branch));
        return [.. GameManager.kitchenDic.GroupBy(slot => slot.Value).Select(stage => stage.Max(slot => slot.Key))];
    }

    static void Watch(Play game, int minutes)
    {
        // Applicants stand and wait by design, and would soon count as stuck.
        var workers = Workers.FindAll(man => !man.manHead.haveYingPin());
        var seen = workers.ToDictionary(man => man, man => (man.state, since: Time.Seconds));
        for (var second = 0; second < minutes * 60; second++)
        {
            // Each minute has 20 seconds of added speed and then 40 at normal speed, so workers
            // are caught in mid-walk by both changes.
            if (second % 20 == 0) Eee.send(second % 60 == 0 ? UIEvent.add_spd : UIEvent.normal_spd, 0);
            for (var step = 0; step < Time.StepsPerSecond; step++)
            {
                game.Step();
                foreach (var man in workers)
                {
                    if (!WalkGrid.IsWalkable(Cell.At(man.Entity.LocalPosition))) Fail(man, "is in a blocked cell");
                    if (man.state != seen[man].state) seen[man] = (man.state, Time.Seconds);
                }
            }

            foreach (var man in workers) CheckWorker(man, Time.Seconds - seen[man].since);
            foreach (var desk in Stations) CheckStation(desk, workers.Count(man => man.HeldDesk == desk));
        }
    }

    static void CheckWorker(Man man, double secondsInState)
    {
        if (secondsInState > PatienceSeconds) Fail(man, "is stuck");
        // Works both ways: a waiting worker must be in a queue, and one in a queue must be
        // waiting.
        if (man.IsWaiting != KPaiDui.paidui_list.Any(queue => queue.Contains(man))) Fail(man, "is in the wrong queue");
        if (!man.isMoving && Cell.At(man.Entity.Position) != new Cell(man.aim_i, man.aim_j)) Fail(man, "fell short");
    }

    static void CheckStation(Desk desk, int holders)
    {
        // A counter is claimed by its lock, since it may hold a dish that nobody has come for;
        // other stations are claimed when they are not empty.
        var isClaimed = desk.type == Desk.Counter ? desk.isLock : !desk.isEmpty;
        Assert.Equal(isClaimed ? 1 : 0, holders);
        Assert.False(WalkGrid.IsWalkable(new(desk.posi, desk.posj)));
        // Nobody may queue for something that is free. An empty station concerns the queue of its
        // type; an unlocked counter with a dish on it concerns those waiting for a dish.
        if (!isClaimed) Assert.Empty(KPaiDui.paidui_list[desk.isEmpty ? desk.type : KPaiDui.ForDish]);
    }

    static void Fail(Man man, string fault) =>
        Assert.Fail($"In kitchen {GameManager.kitchen_id}, {man.Entity} ({man.state}) {fault}.");
}
