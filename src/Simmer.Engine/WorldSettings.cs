namespace Simmer.Engine;

/// <summary>Everything that a run takes from outside, so that a window and a test can each supply their own.</summary>
public sealed record WorldSettings
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Environment.TickCount;
    public ResourceCatalog Resources { get; init; } = new();
    public SaveStore Save { get; init; } = new();
    public IAudioOutput? Audio { get; init; }
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
    public Vector2 ScreenSize { get; init; } = new(750, 1334);

    /// <summary>The part of the screen that no notch covers; all of it when not given.</summary>
    public Box? SafeArea { get; init; }

    public string DeviceId { get; init; } = "unknown";

    /// <summary>
    /// Makes each step wait for downloads and background loads, so that a seed replays a run exactly. A test may turn
    /// it off once the run has started, to leave a request unanswered.
    /// </summary>
    public bool WaitsForBackgroundWork { get; set; }

    /// <summary>While this says so, the results that a step has waited for are kept back.</summary>
    public Func<bool> HoldsResults { get; init; } = () => false;
}
