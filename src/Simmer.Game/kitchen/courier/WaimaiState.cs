namespace Simmer.Game;

/// <summary>What the courier is doing.</summary>
public enum WaimaiState
{
    moving,

    /// <summary>Putting the box down.</summary>
    action_down,

    waiting,

    /// <summary>Taking the box up.</summary>
    action_up,

    leaving,
}
