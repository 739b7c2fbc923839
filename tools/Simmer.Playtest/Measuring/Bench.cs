using System.Diagnostics;

namespace Simmer.Playtest;

/// <summary>The busiest kitchen: the last branch fully built and staffed, with double speed and extra cooks.</summary>
static class Bench
{
    public const int LastBranch = 6;

    const int TopLevel = 199, BuffSeconds = 3600, SecondsToGetBusy = 30;
    const int MeasuredSteps = 36_000, MeasuredFrames = 600, SettlingFrames = 120;

    static readonly int[] SpecialStaff = [1001, 1002, 1003, 1004, 2001, 2003];

    public static Action<SaveTable> Busiest => Saves.LateGame + Saves.Levels(LastBranch, TopLevel)
        + StaffSaves.Team([.. SpecialStaff.Select(id => (id, 5))])
        + StaffSaves.OnDuty(SpecialStaff) + StaffSaves.Stations(SpecialStaff.Length)
        + Saves.Key($"{LastBranch}buff{RewardType.Speed}", BuffSeconds)
        + Saves.Key($"{LastBranch}buff{RewardType.TemporaryCooks}", BuffSeconds);

    /// <summary>A game whose every frame is drawn, those of the loading screen too.</summary>
    public static Play Start(Action<SaveTable> save, FrameTimer timer)
    {
        // An error in the log is the command's to report; it does not spoil the other figures.
        var game = new Play(new()
        {
            Save = save,
            FailsOnErrors = false,
            World = settings => settings with { WaitsForBackgroundWork = false },
        });
        timer.Watch(game);
        game.WaitForKitchen();
        return game;
    }

    /// <summary>The times of ten seconds of frames, shortest first.</summary>
    public static List<double> BusyFrames(Play game, FrameTimer timer)
    {
        timer.Skip(() => game.Wait(SecondsToGetBusy));
        game.Step(SettlingFrames);
        return timer.Measure(() => game.Step(MeasuredFrames));
    }

    /// <summary>The average time and allocation of a step without drawing, and the workers that there were.</summary>
    public static (double Milliseconds, long Bytes, int Workers) Steps(bool twiceTheWorkers)
    {
        using var game = Play.Start(new() { Save = Busiest, FailsOnErrors = false });
        game.Wait(SecondsToGetBusy);
        var staff = GameManager.kv.kMan;
        int Workers() => staff.allcooker.Concat(staff.allwaiter).Concat(staff.allSpeStaff).Distinct().Count();
        for (var extra = twiceTheWorkers ? Workers() : 0; extra > 0; extra--)
        {
            if (extra % 3 == 0) staff.addWaiter(1);
            else staff.addCook(1, islinshi: false);
        }

        game.Step(MeasuredSteps);
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Step(MeasuredSteps);
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds / MeasuredSteps,
            (GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredSteps, Workers());
    }
}
