/*
 * Runs the game's main loop. Each round of Run asks the clock how many steps are due, reads the
 * waiting events, then either sleeps until the next step or has Play take the steps and draw one
 * frame. While the game is minimised it steps and draws nothing, and waits for events instead.
 */
using System.Diagnostics;
using SDL;
using Simmer.Game;
using Simmer.Host;
using static SDL.SDL3;

namespace Simmer.Desktop;

/// <summary>Feeds the game its input, steps it sixty times a second and draws it, until it is asked to quit.</summary>
sealed unsafe class GameLoop(GameRun run, GameWindow window, FrameClock clock, QuitSignals signals)
{
    /// <summary>Logged once, when start-up is over.</summary>
    public const string PlayableLine = "The kitchen is playable";

    readonly InputReader input = new(window);
    bool closed, playable;

    /// <summary>Where a developer build notes every tap.</summary>
    public LogFile? TapLog { get; init; }

    public void Run()
    {
        window.Show();
        while (!closed && !signals.Requested)
        {
            // Given null, SDL waits but leaves the event in the queue, where ReadEvents then finds
            // it.
            if (run.IsMinimised) SDL_WaitEvent(null);
            var steps = clock.Tick(run.IsMinimised ? null : SetAway);
            ReadEvents();
            // Asked again because the events just read may have minimised or restored the window.
            if (run.IsMinimised) continue;
            if (steps == 0) SDL_DelayNS((ulong)clock.UntilNextStep.TotalNanoseconds);
            else Play(steps);
        }
    }

    /// <summary>
    /// Several steps may be due after a slow frame; they are all taken before the single draw, so
    /// the game catches up without drawing each one.
    /// </summary>
    void Play(int steps)
    {
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < steps; i++)
        {
            run.Step();
            if (Touch.Current is { IsTap: true } tap) TapLog?.Write(new(LogKind.Info, $"Tap at {tap.Position:0}"));
        }
        input.FollowFocus();
        // The lambda is static and gets its values as an argument, which spares a closure on every
        // frame.
        Guard.Run((Window: window, Stepped: Stopwatch.GetElapsedTime(started)),
            static frame => frame.Window.Draw(frame.Stepped));
        // Tested after the draw, so the line is logged only once a frame has been attempted with
        // the kitchen loaded.
        if (playable || !GameManager.isKitchenLoaded) return;
        playable = true;
        Log.Info(PlayableLine);
    }

    void SetAway(bool away)
    {
        if (away != run.IsMinimised) Log.Info(away ? "In the background" : "In the foreground");
        run.SetBackground(away);
    }

    void ReadEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    // Only sets a flag: the rest of the queue is still read before Run sees it.
                    closed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetAway(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetAway(false);
                    break;
                default:
                    input.Read(next);
                    break;
            }
        }
    }
}
