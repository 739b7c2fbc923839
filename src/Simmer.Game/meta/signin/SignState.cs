namespace Simmer.Game;

/// <summary>Where a day of the sign-in stands.</summary>
public enum SignState
{
    /// <summary>A later day.</summary>
    Unsign,

    /// <summary>Today's, not yet taken.</summary>
    Tosign,

    Signed,
}
