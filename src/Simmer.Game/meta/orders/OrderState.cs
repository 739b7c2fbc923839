namespace Simmer.Game;

/// <summary>Where the courier orders stand in their cycle.</summary>
public enum OrderState
{
    /// <summary>Orders have not opened, or there is no special cook to ask.</summary>
    empty,

    /// <summary>Passing: the order is dropped and the countdown starts.</summary>
    startRefresh,

    /// <summary>Counting down to the next order.</summary>
    refreshing,

    /// <summary>The countdown is over; the next order waits for the last courier to be gone.</summary>
    refresh2confirm,

    /// <summary>Passing: the courier has been called.</summary>
    confirm,

    making,

    /// <summary>Every dish is delivered and the reward waits.</summary>
    complete,

    over,

    /// <summary>No more orders until the game is started on a later day.</summary>
    dayMax,
}
