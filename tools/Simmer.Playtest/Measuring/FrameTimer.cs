using System.Diagnostics;

namespace Simmer.Playtest;

/// <summary>Draws every step of a game in a real window, sixty to the second, and times step and picture.</summary>
sealed class FrameTimer
{
    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    readonly GameWindow window = new(new(750, 1334));
    List<double> times = [];
    long frameStart;
    bool skipping;

    public FrameTimer()
    {
        window.WarmUp();
        window.Show();
    }

    public int MostDrawCalls { get; private set; }

    /// <summary>The frames of the last measurement that went without a sprite, for lack of time to paint it.</summary>
    public int IncompleteFrames { get; private set; }

    public void Watch(Play game) => game.Stepped += Draw;

    /// <summary>The milliseconds of each frame that passes during an action, shortest first.</summary>
    public List<double> Measure(Action action)
    {
        (times, IncompleteFrames, frameStart) = ([], 0, Stopwatch.GetTimestamp());
        action();
        return [.. times.Order()];
    }

    /// <summary>Lets the steps of an action pass undrawn.</summary>
    public void Skip(Action action)
    {
        skipping = true;
        action();
        skipping = false;
    }

    void Draw()
    {
        if (skipping) return;
        window.Draw(stepped: Stopwatch.GetElapsedTime(frameStart));
        var taken = Stopwatch.GetElapsedTime(frameStart);
        times.Add(taken.TotalMilliseconds);
        MostDrawCalls = Math.Max(MostDrawCalls, window.DrawCalls);
        if (!window.IsComplete) IncompleteFrames++;
        if (taken < FrameLength) Thread.Sleep(FrameLength - taken);
        frameStart = Stopwatch.GetTimestamp();
    }
}
