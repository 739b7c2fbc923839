namespace Simmer.Game;

/// <summary>What a worker carries.</summary>
public enum FoodInHand
{
    empty,

    /// <summary>Cut ingredients.</summary>
    ori,

    /// <summary>A finished dish.</summary>
    pan,
}
