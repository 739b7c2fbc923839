namespace Simmer.Game;

/// <summary>How far a task has come; the save holds these numbers.</summary>
public enum MissionState
{
    /// <summary>Counts as <see cref="UNDONE"/>.</summary>
    RECIEVENEW = 1,
    UNDONE,

    /// <summary>The target is reached, and the reward waits.</summary>
    COMPLETE,
    ALREADYGET,
}
