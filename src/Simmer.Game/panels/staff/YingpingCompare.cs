namespace Simmer.Game;

/// <summary>Orders applicants by the income that attracts them; it calls no two of them equal.</summary>
public sealed class YingpingCompare : IComparer<xls.staffData>
{
    public static BigInteger IncomeThatAttracts(xls.staffData staff) =>
        GameManager.getBigInt(staff.unlocklv[0], (int)staff.unlocklv[1]);

    public int Compare(xls.staffData? x, xls.staffData? y) => IncomeThatAttracts(x!) < IncomeThatAttracts(y!) ? -1 : 1;
}
