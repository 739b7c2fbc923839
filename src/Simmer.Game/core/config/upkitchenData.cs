namespace Simmer.Game.xls;

/// <summary>One restaurant level.</summary>
public sealed class upkitchenData : Table<upkitchenData>
{
    /// <summary>Seconds of income paid for the level-up.</summary>
    public int reward;

    /// <summary>Experience needed for the next level.</summary>
    public int exp;

    /// <summary>Above 0 the level-up takes a video.</summary>
    public int needpay;

    /// <summary>The equipment that this level unlocks; 0 for none.</summary>
    public int unlockID;

    /// <summary>Diamonds granted in cash mode.</summary>
    public int diamonds;
}
