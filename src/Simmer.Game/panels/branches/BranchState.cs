namespace Simmer.Game;

/// <summary>What a branch on the map is to the player.</summary>
public enum BranchState
{
    /// <summary>Beyond the next purchase.</summary>
    lockS,

    /// <summary>The next to buy.</summary>
    unlockUnBuy,
    have,
    current,
}
