namespace Simmer.Game;

/// <summary>Between the tables' way of naming places and the walk grid's.</summary>
public static class Cells
{
    /// <summary>A table's pair is [column, row].</summary>
    public static Cell Of(List<int> pair) => new(pair[1], pair[0]);

    public static List<int> PairOf(Cell cell) => [cell.J, cell.I];

    /// <summary>The yaw of a map piece that stands at an angle from 0 to 3.</summary>
    public static Vector3 Turn(int angle) => new(0, angle * 90 + 90, 0);

    /// <summary>Splits a map value into the number of its piece and the angle that the piece stands at.</summary>
    public static (int piece, int angle) Decode(int value) => (value / 20 * 20 + 1, value % 20 - 1);

    /// <summary>The cell that lies some steps ahead of, and some to the side of, a piece at that angle.</summary>
    public static Cell Beside(Cell cell, int angle, int ahead, int aside = 0) => angle switch
    {
        1 => new(cell.I + aside, cell.J - ahead),
        2 => new(cell.I - ahead, cell.J - aside),
        3 => new(cell.I - aside, cell.J + ahead),
        _ => new(cell.I + ahead, cell.J + aside),
    };
}
