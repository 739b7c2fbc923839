namespace Simmer.Game;

/// <summary>What a build or a deployment fixes; the host sets <see cref="Current"/> before each run starts.</summary>
public sealed record BuildSettings
{
    const string LocalServer = "http://127.0.0.1:5000";

    public static BuildSettings Current { get; set; } = new();

    /// <summary>The column of the text table.</summary>
    public Language Language { get; init; } = Language.Korean;

    /// <summary>A developer build: variant buttons, the log, the frame counter and the error list.</summary>
    public bool Debug { get; init; }

    /// <summary>Every new install takes the first configuration variant.</summary>
    public bool OnlyFirstVariant { get; init; }

    /// <summary>The game's id on its servers.</summary>
    public int GameId { get; init; } = 1;

    /// <summary>The base address of the registration server.</summary>
    public string RegisterUrl { get; init; } = LocalServer;

    /// <summary>The base address of the game server.</summary>
    public string GameUrl { get; init; } = LocalServer;

    /// <summary>The base address of the host that serves the remote switch file.</summary>
    public string ConfigUrl { get; init; } = LocalServer;

    /// <summary>Carries the requests in place of the network, for a test that plays the server's part.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>These settings with all three hosts at one address.</summary>
    public BuildSettings WithServer(string url) => this with { RegisterUrl = url, GameUrl = url, ConfigUrl = url };
}
