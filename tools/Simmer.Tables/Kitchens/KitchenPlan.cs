namespace Simmer.Tables;

/// <summary>One stage of a kitchen, as drawn in text. The viewer looks in from the drawing's lower right.</summary>
/// <remarks><code>
/// #      tall wall (top row and left column only)    .  kitchen floor     ,  terrace floor
/// =      low fence     o  planter     k  cabinet     T  guests' table     g  a guest's seat
/// B S C  board, stove, counter; the cook stands above it      b s c  the cook stands to its left
/// d z e  the same three, mirrored: the cook stands to its right       (space)  outside, where a corner is cut away
/// 1-9 0  equipment, by item id (0 is 10)                      +      the second cell of a wide item
/// A      the applicant's cell        D  the gate, in the right fence; the courier waits outside it
/// </code></remarks>
public sealed class KitchenPlan
{
    /// <summary>The map cell of the drawing's top left, which leaves room for the courier's way in.</summary>
    const int Origin = 12;

    /// <summary>Board, stove and counter at the angles 1, 2 and 3.</summary>
    const string StationSigns = "bscBSCdze";

    readonly string[] rows;

    public KitchenPlan(int branch, int stage, string drawing)
    {
        (Branch, Stage) = (branch, stage);
        rows = drawing.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (Find(".,A").Any(cell => cell.Neighbours.Any(next => this[next] == ' '))) throw Fault("the fence has a gap");
        Stations = InOrderOfAppearance([.. Find(StationSigns).Select(StationAt)]);
    }

    public int Branch { get; }

    public int Stage { get; }

    public int Id => Branch * 10 + Stage;

    public string Theme => KitchenPlans.Themes[Branch - 1];

    /// <summary>The stations in the order they are built, beginning with a board, a stove and a counter.</summary>
    public IReadOnlyList<Station> Stations { get; }

    public PlanSpots Spots => field ??= new(this);

    /// <summary>The corner where the two tall walls meet.</summary>
    public static PlanCell Corner => new(Origin, Origin);

    public IEnumerable<PlanCell> Cells => rows
        .SelectMany((row, i) => row.Select((_, j) => new PlanCell(Origin + i, Origin + j)))
        .Where(cell => this[cell] != ' ');

    /// <summary>The sign drawn in a cell, or a space outside the drawing.</summary>
    public char this[PlanCell cell] =>
        rows.ElementAtOrDefault(cell.I - Origin)?.ElementAtOrDefault(cell.J - Origin) is { } sign and not '\0'
            ? sign
            : ' ';

    public IEnumerable<PlanCell> Find(string signs) => Cells.Where(cell => signs.Contains(this[cell]));

    /// <summary>Whether a cell can be walked on once everything is built.</summary>
    public bool IsOpen(PlanCell cell) => this[cell] is '.' or ',' or 'A' or 'D' or ' ';

    public InvalidDataException Fault(string what) => new($"Kitchen {Id}: {what}.");

    Station StationAt(PlanCell cell)
    {
        var (angle, kind) = Math.DivRem(StationSigns.IndexOf(this[cell]), 3);
        return new(cell, kind + 1, angle + 1);
    }

    /// <summary>Grows each kind in step with the others, from the middle outwards, so no kind lags.</summary>
    static List<Station> InOrderOfAppearance(List<Station> stations)
    {
        var cells = stations.ConvertAll(station => station.Cell);
        return
        [
            .. stations.OrderBy(station => station.Cell.DistanceTo(cells))
                .GroupBy(station => station.Kind)
                .SelectMany(kind => kind.Select((station, n) => (station, due: n / (float)kind.Count())))
                .OrderBy(entry => entry.due)
                .ThenBy(entry => entry.station.Kind)
                .Select(entry => entry.station),
        ];
    }
}
