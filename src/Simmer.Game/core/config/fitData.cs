namespace Simmer.Game.xls;

/// <summary>Screen heights of particular devices; the game does not load them.</summary>
public sealed class fitData : Table<fitData>
{
    public string fit = "";
    public int height;
}
