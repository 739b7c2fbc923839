namespace Simmer.Game;

/// <summary>Finds the current branch's level rows of stations and workers.</summary>
static class Levels
{
    public static int TopCook => GameManager.upmanData.allcooker[0][0];

    public static int TopWaiter => GameManager.upmanData.waiter[0][0];

    public static int RowId(int kind, int level) => (GameManager.branchData.id - 1) * 10000 + kind * 1000 + level;

    public static xls.manlvData Worker(int kind, int level) => xls.manlvData.getItem(RowId(kind, level))!;

    /// <summary>What a worker of that level adds to the value of a dish.</summary>
    public static BigInteger WorkerPrice(int kind, int level)
    {
        var row = Worker(kind, level);
        return GameManager.getBigInt(row.price, row.unitP);
    }
}
