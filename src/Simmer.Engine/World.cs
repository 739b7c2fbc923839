namespace Simmer.Engine;

/// <summary>One run of the engine: begun with its surroundings, stepped at a fixed rate, and ended.</summary>
public static class World
{
    static readonly Queue<Action> AfterCommits = [];
    static WorldSettings? settings;

    public static WorldSettings Settings => settings ?? throw new InvalidOperationException("No run has begun.");

    public static bool IsInBackground { get; private set; }

    /// <summary>Forgets everything about an earlier run and begins with an empty scene.</summary>
    public static void Begin(WorldSettings with)
    {
        settings = with;
        IsInBackground = false;
        Time.Reset();
        Rng.Reset(with.Seed);
        MainThread.Reset();
        Schedule.Reset();
        FrameTasks.Reset();
        Tweens.Reset();
        Updates.Reset();
        Touch.Reset();
        Keyboard.Reset();
        Pool.Reset();
        WalkGrid.Reset();
        Scene.Reset();
        AfterCommits.Clear();
    }

    /// <summary>
    /// Runs the action once everything saved so far lasts, at the end of this step or, while the save cannot be
    /// written, of the first step that writes it: what a price bought is kept before the price is paid elsewhere. The
    /// save in memory is then what is on disk.
    /// </summary>
    public static void AfterCommit(Action action) => AfterCommits.Enqueue(action);

    /// <summary>Plays a sixtieth of a second; whatever it wrote to the save is committed as one.</summary>
    public static void Step()
    {
        Time.Advance();
        MainThread.Drain();
        Updates.RunStarts();
        Keyboard.Step();
        Touch.Step();
        Schedule.Step();
        Updates.Run();
        FrameTasks.Step();
        Tweens.Step();
        Scene.FinishFrame();
        // What was made in this step starts now, so that it is never drawn half set up.
        Updates.RunStarts();
        Updates.RunLate();
        Commit();
    }

    /// <summary>Lets the finger reach what the host shows over a game that stands still.</summary>
    public static void StepTouchOnly() => Touch.Step();

    /// <summary>Lifts the finger without a tap, and forgets what it did that the game has not yet seen.</summary>
    public static void CancelTouch() => Touch.Cancel();

    /// <summary>Tells every component that the game has left the foreground or is back. No steps run between.</summary>
    public static void SetBackground(bool inBackground)
    {
        if (IsInBackground == inBackground) return;
        IsInBackground = inBackground;
        Touch.Cancel();
        Settings.Audio?.SetPaused(inBackground);
        foreach (var component in Scene.FindAll<Component>()) component.NotifyBackground(inBackground);
        Commit();
    }

    /// <summary>Quits in order: the quit hooks, then the destruction of everything, then a last commit.</summary>
    public static void End()
    {
        foreach (var component in Scene.FindAll<Component>()) component.NotifyQuit();
        Scene.DestroyEverything();
        Commit();
    }

    static void Commit()
    {
        Settings.Save.Commit();

        // What these actions queue waits for the next commit, and so does every one after an action that saved
        // something: each finds the save in memory as it stands on disk.
        for (var left = AfterCommits.Count; left > 0 && Settings.Save.IsCommitted; left--)
            Guard.Run(AfterCommits.Dequeue());
    }
}
