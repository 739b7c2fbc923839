using System.Diagnostics;

namespace Simmer.Playtest;

/// <summary>Plays in a real window as fast as it can, and times each frame: one step and its picture.</summary>
sealed class Bench
{
    const int LastBranch = 6, TopLevel = 199, BuffSeconds = 3600;
    const int MeasuredSteps = 36_000, MeasuredFrames = 600, SettlingFrames = 180, FramesAfterTap = 30;

    static readonly string[] PopUpButtons = ["btn_set", "btn_star", "btn_mission", "staffBtn", "btn_map", "btn_redbag"];

    readonly GameWindow window = new(new(750, 1334));

    public Bench()
    {
        window.WarmUp();
        window.Show();
        SvgPicture.ParseAhead();
    }

    public int MostDrawCalls { get; private set; }

    /// <summary>The most memory that this process had held by the end of the busy frames.</summary>
    public long BusyPeakMb { get; private set; }

    static Action<SaveTable> Busiest => Saves.LateGame + Saves.Levels(LastBranch, TopLevel)
        + Saves.Key($"{LastBranch}buff{RewardType.Speed}", BuffSeconds)
        + Saves.Key($"{LastBranch}buff{RewardType.TemporaryCooks}", BuffSeconds);

    /// <summary>The average time and allocation of a step.</summary>
    public static (double Milliseconds, long Bytes) Steps()
    {
        using var game = Start(Busiest);
        game.Step(MeasuredSteps);
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Step(MeasuredSteps);
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds / MeasuredSteps,
            (GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredSteps);
    }

    /// <summary>The times of ten seconds of frames, shortest first.</summary>
    public List<double> BusyFrames()
    {
        using var game = Start(Busiest);
        game.Wait(30);
        Frames(game, SettlingFrames);
        var frames = Frames(game, MeasuredFrames);
        BusyPeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        return [.. frames.Order()];
    }

    /// <summary>The longest frame as each pop-up opens for the first time, and as the kitchen is rebuilt.</summary>
    public IEnumerable<(string Name, double Milliseconds)> WorstFrames()
    {
        foreach (var button in PopUpButtons)
        {
            using var game = Start(Busiest);
            Frames(game, 2 * FramesAfterTap);
            if (game.CanTap(button)) yield return (button, WorstAfterTap(game, button));
        }
        yield return ("rebuild", WorstWhileGrowing());
    }

    /// <summary>An error in the log is the command's to report; it does not spoil the other figures.</summary>
    static Play Start(Action<SaveTable> save) => Play.Start(new() { Save = save, FailsOnErrors = false });

    double WorstWhileGrowing()
    {
        using var game = Start(Saves.Fresh + Saves.Gold(BigInteger.Pow(10, 30)));
        Frames(game, 2 * FramesAfterTap);
        var (stage, worst) = (GameManager.kitchenData, 0.0);
        for (var taps = 0; GameManager.kitchenData == stage; taps++)
            worst = taps < TopLevel ? WorstAfterTap(game, "btn2") : throw new PlayException("The kitchen never grew.");
        return Math.Max(worst, Frames(game, SettlingFrames).Max());
    }

    double WorstAfterTap(Play game, string button)
    {
        var point = Play.ReachablePoint(game.Find(button)) ?? throw new PlayException($"{button} is out of reach.");
        Touch.Press(point);
        Touch.Release(point);
        return Frames(game, FramesAfterTap).Max();
    }

    List<double> Frames(Play game, int count)
    {
        var times = new List<double>(count);
        while (times.Count < count)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            window.Draw();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            MostDrawCalls = Math.Max(MostDrawCalls, window.DrawCalls);
        }
        return times;
    }
}
