using Simmer.Host;

namespace Simmer.Playtest;

/// <summary>How a driven run starts.</summary>
public sealed record PlayOptions
{
    /// <summary>Writes the save that the first start finds; see <see cref="Saves"/>.</summary>
    public Action<SaveTable>? Save { get; init; }

    /// <summary>How long ago that save was last played.</summary>
    public TimeSpan Away { get; init; }

    /// <summary>The variant of a save that has none yet; nothing leaves it to the game's own draw.</summary>
    public string? Variant { get; init; } = "v1";

    public Language Language { get; init; } = Language.Korean;
    public bool Debug { get; init; }
    public int Seed { get; init; } = 1;
    public string Scene { get; init; } = GameRun.LoadingScene;

    /// <summary>Where the save and the server's store are kept; in memory when not given.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A server to use in place of the built-in one.</summary>
    public string? ServerUrl { get; init; }

    /// <summary>Plays the servers' part in place of the network.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>Changes the engine's settings: the screen, a notch, a sound output, not waiting for answers.</summary>
    public Func<WorldSettings, WorldSettings> World { get; init; } = settings => settings;

    /// <summary>Off to gather errors in <see cref="Play.Errors"/> instead of throwing at the first.</summary>
    public bool FailsOnErrors { get; init; } = true;
}
