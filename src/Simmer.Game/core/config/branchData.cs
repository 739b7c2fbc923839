namespace Simmer.Game.xls;

/// <summary>One restaurant on the map.</summary>
public sealed class branchData : Table<branchData>
{
    /// <summary>Above 0 the branch is on sale.</summary>
    public int putin;
    public int name;

    /// <summary>Sprite under "ui/images/map/".</summary>
    public string icon = "";
    public int des;

    /// <summary>Purchase price, with <see cref="unlockC"/> zeros.</summary>
    public float unlock;
    public int unlockC;

    /// <summary>Multiplier of every price and income, with <see cref="foodvalueC"/> zeros.</summary>
    public float foodvalue;
    public int foodvalueC;

    /// <summary>The ladder level above which prices grow by an extra factor.</summary>
    public int exchangelv;

    /// <summary>Cap of the restaurant level.</summary>
    public int maxlv;

    /// <summary>Cap of each of the three upgrade ladders.</summary>
    public int maxButton;

    /// <summary>The kitchen stages, in order.</summary>
    public List<int> scence = [];
}
