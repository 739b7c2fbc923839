namespace Simmer.Game;

/// <summary>How a video of <see cref="INimboSdk"/> ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}
