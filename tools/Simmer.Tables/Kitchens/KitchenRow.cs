/*
 * Gathers what a kitchen's row refers to and where its people walk. Ids come from the plan and
 * from ItemRows, places from the spots worked out for the same plan. KitchenPlans checks each plan
 * and its spots before it asks for the row, then adds the rows to every variant's tables.
 */
using Simmer.Game;
using Simmer.Game.xls;

namespace Simmer.Tables;

/// <summary>Writes a plan's row of the kitchen table.</summary>
public static class KitchenRow
{
    /// <summary>
    /// The mapID has to match the name under which KitchenPlans records the tile map. Queues are
    /// indexed as in Shift: board, stove, counter, then dishes to be served. The cells of the first
    /// two are also joined in cscsXY, and those of the last repeated in fwycsXY. The courier's
    /// three cells run from entry to stop to gate.
    /// </summary>
    public static kitchenData Of(KitchenPlan plan, PlanSpots spots) => new()
    {
        id = plan.Id,
        updeskID = plan.Id,
        mapID = plan.Id.ToString(),
        waiweiID = ItemRows.SurroundingsId(plan),
        floor1 = ItemRows.FloorId(plan.Branch, 1),
        floor2 = ItemRows.FloorId(plan.Branch, 2),
        floor3 = ItemRows.FloorId(plan.Branch, 3),
        floor4 = ItemRows.FloorId(plan.Branch, 4),
        glass1 = ItemRows.WallId(plan.Branch, WallKind.Plain),
        glass2 = ItemRows.WallId(plan.Branch, WallKind.Window),
        glass3 = ItemRows.WallId(plan.Branch, WallKind.Shelves),
        glass4 = ItemRows.WallId(plan.Branch, WallKind.Corner),
        glass5 = ItemRows.WallId(plan.Branch, WallKind.Fence),
        glass6 = ItemRows.WallId(plan.Branch, WallKind.Gate),
        glass7 = ItemRows.WallId(plan.Branch, WallKind.Seat),
        glass8 = ItemRows.WallId(plan.Branch, WallKind.Table),
        glass9 = ItemRows.WallId(plan.Branch, WallKind.Cabinet),
        glass10 = ItemRows.WallId(plan.Branch, WallKind.Planter),
        cameraPos = [.. Enumerable.Range(0, 3).Select(axis => MathF.Round(spots.Camera.Position[axis], 2))],
        cameraRot = [PlanCamera.Pitch, PlanCamera.Yaw, 0],
        paiduiqie = Pairs(spots.Queues[0]),
        paiduishao = Pairs(spots.Queues[1]),
        paiduisong = Pairs(spots.Queues[2]),
        paiduishang = Pairs(spots.Queues[3]),
        songdaXY = Pairs(spots.Exits),
        cscsXY = Pairs([.. spots.Queues[0], .. spots.Queues[1]]),
        fwycsXY = Pairs(spots.Queues[3]),
        lsgXY = Pairs([spots.CourierEntry]),
        staffXY = spots.Applicant.Pair,
        waimaiYX = Pairs([spots.CourierEntry, spots.CourierStop, spots.Gate]),
    };

    /// <summary>
    /// Keeps the order of the cells, which matters for queues: their first cell is where Shift
    /// sends whoever waits.
    /// </summary>
    static List<List<int>> Pairs(List<PlanCell> cells) => cells.ConvertAll(cell => cell.Pair);
}
