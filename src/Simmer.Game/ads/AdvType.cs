namespace Simmer.Game;

/// <summary>What a strategy chooses a network for.</summary>
public enum AdvType
{
    Video,
    Banner,
}
