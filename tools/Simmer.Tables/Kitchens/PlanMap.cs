/*
 * Compile asks KitchenPlan for cells by their map characters and gives each a number: a base for
 * the kind of piece, plus its angle where it has one. Layer then writes these pairs into four
 * grids of the same size. Neighbours decide much of the result, so changing one character of a
 * plan can alter the floor, wall or window beside it. Equipment throws a plan fault when a wide
 * item lacks its second cell.
 */
using Simmer.Game;
using Simmer.Game.xls;

namespace Simmer.Tables;

/// <summary>Turns a plan into a tile map: floors, then stations and walls, queue facings and equipment.</summary>
public static class PlanMap
{
    const int Size = 40;
    const int LightTile = 1, DarkTile = 2, Terrace = 3, Border = 4;

    /// <summary>Facings lie in the range that is never drawn; both of these turn a face to the viewer.</summary>
    const int FaceDown = 301, FaceRight = 304;

    public static mapEditData Compile(KitchenPlan plan, PlanSpots spots) => new()
    {
        height = Size,
        width = Size,
        layers =
        [
            Layer("floor", plan.Cells.Select(cell => (cell, Floor(plan, cell)))),
            Layer("stations", [
                .. plan.Stations.Select(station => (station.Cell, 381 + station.Kind * 20 + station.Angle)),
                .. plan.Find("#=DgTko").Select(cell => (cell, Wall(plan, cell))),
            ]),
            Layer("facings", spots.Queues.SelectMany(
                queue => queue.Select((cell, place) => (cell, place % 3 == 1 ? FaceRight : FaceDown)))),
            Layer("equipment", plan.Find("0123456789").Select(cell => (cell, Equipment(plan, cell)))),
        ],
    };

    /// <summary>
    /// Cells go in row by row, so row 2, column 5 lands at 2 * 40 + 5 = 85. Cells without a pair
    /// stay 0, and a later pair for the same cell overwrites an earlier one.
    /// </summary>
    static mapLayerData Layer(string name, IEnumerable<(PlanCell Cell, int Value)> cells)
    {
        var data = new int[Size * Size];
        foreach (var (cell, value) in cells) data[cell.I * Size + cell.J] = value;
        return new mapLayerData { name = name, height = Size, width = Size, data = [.. data] };
    }

    static int Floor(KitchenPlan plan, PlanCell cell)
    {
        if (cell.Neighbours.Any(next => plan[next] == ' ')) return Border;
        // An open cell is its own nearest, at distance 0; a covered one borrows from the closest
        // open cell, with ties going to its own row, then to the lower row number.
        var nearest = plan.Find(".,").MinBy(open => (open.DistanceTo([cell]), open.I != cell.I, open.I));
        if (plan[nearest] == ',') return Terrace;
        return (cell.I + cell.J) % 2 == 0 ? LightTile : DarkTile;
    }

    static int Wall(KitchenPlan plan, PlanCell cell)
    {
        var (kind, angle) = plan[cell] switch
        {
            '#' => TallWall(plan, cell),
            '=' => (WallKind.Fence, RunsAcross(plan, cell) ? 0 : 3),
            'D' => (WallKind.Gate, 3),
            'g' => (WallKind.Seat, Enumerable.Range(0, 4).First(angle => plan[cell.Ahead(angle)] == 'T')),
            'T' => (WallKind.Table, 0),
            'k' => (WallKind.Cabinet, AwayFromWall(cell)),
            _ => (WallKind.Planter, 0),
        };
        // Each kind has a block of 20 numbers, and the 1 keeps kind 0 at angle 0 apart from an
        // empty cell.
        return (int)kind * 20 + 1 + angle;
    }

    /// <summary>
    /// A fence with open cells both left and right divides them, so it does not run across.
    /// </summary>
    static bool RunsAcross(KitchenPlan plan, PlanCell cell) =>
        plan[cell.Ahead(1)] != ' ' && plan[cell.Ahead(3)] != ' '
        && !(plan.IsOpen(cell.Ahead(1)) && plan.IsOpen(cell.Ahead(3)));

    /// <summary>Windows and shelves go only where no tall equipment will cover them.</summary>
    static (WallKind, int) TallWall(KitchenPlan plan, PlanCell cell)
    {
        if (cell == KitchenPlan.Corner) return (WallKind.Corner, 0);
        var angle = cell.I == KitchenPlan.Corner.I ? 0 : 3;
        var kind = plan[cell.Ahead(angle)] switch
        {
            'k' => (cell.I + cell.J) % 2 == 0 ? WallKind.Shelves : WallKind.Window,
            '3' or '4' or '8' or '0' => WallKind.Window,
            _ => WallKind.Plain,
        };
        return (kind, angle);
    }

    static int Equipment(KitchenPlan plan, PlanCell cell)
    {
        // The digit 0 stands for item 10, since a cell holds one character.
        var id = plan[cell] == '0' ? 10 : plan[cell] - '0';
        var angle = AwayFromWall(cell);
        // Adding 3 turns from the facing to the side: at angle 0 the plus sign must be in the next
        // column, at angle 3 in the row before.
        if (ItemRows.IsWide(id) && plan[cell.Ahead(angle + 3)] != '+') throw plan.Fault($"item {id} needs two cells");
        return ItemRows.MapId(id) + angle;
    }

    static int AwayFromWall(PlanCell cell) =>
        cell.J == KitchenPlan.Corner.J + 1 && cell.I > KitchenPlan.Corner.I + 1 ? 3 : 0;
}
