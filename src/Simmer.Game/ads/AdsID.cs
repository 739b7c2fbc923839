namespace Simmer.Game;

/// <summary>The ad networks, as the ad table numbers them.</summary>
public enum AdsID
{
    BEGIN,
    GPADS,
    NIMBOADS,
    FBADS,
    END,
}
