namespace Simmer.Game;

/// <summary>The ladder that the running video will raise.</summary>
public enum UpdateType
{
    None,
    Food,
    Desk,
    Staff,
}
