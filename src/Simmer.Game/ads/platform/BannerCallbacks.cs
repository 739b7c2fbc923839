namespace Simmer.Game;

/// <summary>What a network tells of one banner. No network tells all of it.</summary>
public sealed record BannerCallbacks
{
    public Action? Loaded { get; init; }
    public Action<string>? FailedToLoad { get; init; }
    public Action? Impression { get; init; }
    public Action? Clicked { get; init; }
    public Action? LeavingApplication { get; init; }
    public Action? Closed { get; init; }
}
