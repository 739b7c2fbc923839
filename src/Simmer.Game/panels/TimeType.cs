namespace Simmer.Game;

/// <summary>The countdown channels on the bus; the payload is the seconds to count, an int.</summary>
public enum TimeType
{
    Null,
    Investor,
}
