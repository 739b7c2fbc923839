namespace Simmer.Game.xls;

/// <summary>Per-branch price factors, kept for balancing; the game does not load them.</summary>
public sealed class branchmodulusData : Table<branchmodulusData>
{
    public int name;
    public float up;
    public int upC;
    public int exchangelv;
}
