/*
 * Builds the rows of the item table and owns the numbering that ties them to the kitchens. All
 * joins equipment, the floors and walls of each theme, and one surroundings row per plan.
 * KitchenRow calls the same id methods, so a change to a formula reaches both tables together.
 */
using Simmer.Game;
using Simmer.Game.xls;

namespace Simmer.Tables;

/// <summary>The item table: ten pieces of equipment, each branch's floors and walls, each stage's setting.</summary>
public static class ItemRows
{
    const int EquipmentType = 1, FloorType = 2, WallType = 3, SurroundingsType = 4;

    /// <summary>
    /// The position plus one is the item id, which plan drawings use as well, so reordering changes
    /// what they show. Ids 3 to 10 first unlock at 4 to 11; second versions follow at 12 to 21 and
    /// third ones at 22 to 31.
    /// </summary>
    static readonly string[] Equipment =
        ["fridge", "shelf", "sink", "plant", "oven", "dishrack", "coffee", "crates", "icecream", "aquarium"];

    /// <summary>
    /// Ids 1 to 10 give 461 to 641, in steps of 20.
    /// </summary>
    public static int MapId(int equipmentId) => 441 + equipmentId * 20;

    public static bool IsWide(int equipmentId) => Equipment[equipmentId - 1] is "shelf" or "sink" or "aquarium";

    public static int FloorId(int branch, int floor) => branch * 100 + floor;

    /// <summary>
    /// The added 10 keeps walls clear of the branch's floors, which end in 01 to 04.
    /// </summary>
    public static int WallId(int branch, WallKind kind) => branch * 100 + 10 + (int)kind;

    /// <summary>
    /// Branch 2, stage 1 has plan id 21 and so gets 1021.
    /// </summary>
    public static int SurroundingsId(KitchenPlan plan) => 1000 + plan.Id;

    public static IEnumerable<itemData> All() => Equipment.Select((res, index) => EquipmentRow(index + 1, res))
        .Concat(KitchenPlans.Themes.SelectMany((theme, index) => Pieces(index + 1, theme)))
        .Concat(KitchenPlans.All.Select(
            plan => Row(SurroundingsId(plan), SurroundingsType, $"{plan.Theme}_{plan.Stage}")));

    /// <summary>Each restaurant level brings one new version; no kitchen opens without a fridge and a shelf.</summary>
    static itemData EquipmentRow(int id, string res) => new()
    {
        id = id,
        type = EquipmentType,
        res = res,
        mapid = MapId(id),
        unlock = [id <= 2 ? 1 : id + 1, id + 11, id + 21],
        notwalk = IsWide(id) ? [[1, 0]] : [],
    };

    static IEnumerable<itemData> Pieces(int branch, string theme) => Enumerable.Range(1, 4)
        .Select(floor => Row(FloorId(branch, floor), FloorType, $"{theme}_{floor}"))
        .Concat(Enum.GetValues<WallKind>().Select(kind => Row(WallId(branch, kind), WallType, $"{theme}_{(int)kind}")));

    static itemData Row(int id, int type, string res) => new() { id = id, type = type, res = res };
}
