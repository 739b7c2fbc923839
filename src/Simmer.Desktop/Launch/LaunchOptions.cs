using Simmer.Game;

namespace Simmer.Desktop;

/// <summary>What the command line asked for. A host without an address is served by the built-in server.</summary>
sealed record LaunchOptions(
    Language Language,
    string DataFolder,
    string? RegisterUrl,
    string? GameUrl,
    string? ConfigUrl,
    int GameId,
    SKSizeI? WindowSize,
    bool Debug,
    string Scene)
{
    public bool NeedsBuiltInServer => RegisterUrl == null || GameUrl == null || ConfigUrl == null;

    public BuildSettings ToBuildSettings(string builtInUrl) => new()
    {
        Language = Language,
        Debug = Debug,
        GameId = GameId,
        RegisterUrl = RegisterUrl ?? builtInUrl,
        GameUrl = GameUrl ?? builtInUrl,
        ConfigUrl = ConfigUrl ?? builtInUrl,
    };
}
