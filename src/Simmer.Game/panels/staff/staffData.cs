namespace Simmer.Game;

/// <summary>One row of the special-staff list: the table's record and where the player stands with it.</summary>
public sealed class staffData
{
    public required xls.staffData data;
    /// <summary>-1 while locked, 0 until hired.</summary>
    public int lv;
    /// <summary>1 while an order asks for this staff member.</summary>
    public int isHot;
}
