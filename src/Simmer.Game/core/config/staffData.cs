namespace Simmer.Game.xls;

/// <summary>One special chef or waiter.</summary>
public sealed class staffData : Table<staffData>
{
    /// <summary>1 for a chef.</summary>
    public int type;
    public int name;
    public int des;

    /// <summary>The dish that the chef is good at.</summary>
    public int food;

    /// <summary>Bonus values, one list per staff level.</summary>
    public List<List<int>> profit = [];

    /// <summary>How the staff is obtained; 3 is an applicant, 4 the tutorial's gift.</summary>
    public int unlock;

    /// <summary>[mantissa, zeros] of the income per second at which the applicant comes.</summary>
    public List<float> unlocklv = [];

    /// <summary>Price in diamonds; 0 when diamonds cannot hire.</summary>
    public int diamnum;

    /// <summary>Text that tells how the staff is obtained.</summary>
    public int getway;

    /// <summary>Model and icon suffix.</summary>
    public string res = "";

    /// <summary>Seconds of income granted on hiring.</summary>
    public int unlockreward;
}
