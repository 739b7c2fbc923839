/*
 * Walks each layer of the current kitchen's map in buildMap and sends every value, by its range,
 * to showFloor, showWall or showSheBei. Floor and walls go under go, equipment under go_shebei,
 * where a piece is found again by its map id as its name. Filled cells are marked through block.
 * After an item changes level, updateSheBei builds its copies anew from the SheBei markers.
 */
namespace Simmer.Game;

/// <summary>Turns the tile map into floor, walls and equipment, and blocks the cells that they fill.</summary>
public sealed class KFloor : KBase
{
    const int LastFloor = 20;
    const int LastWall = 201;
    const int FirstEquipment = 461;
    const int LastEquipment = 1600;

    static readonly Dictionary<string, xls.itemData> dict_items = [];

    public required Entity go_shebei;

    public void showMap() => StartTask(buildMap());

    public override void clean()
    {
        // Stopped first, or a build still under way would go on placing pieces under the emptied
        // holder.
        StopTasks();
        base.clean();
    }

    public void showFloor(int v, int i, int j)
    {
        var kitchen = GameManager.kitchenData;
        int[] floors = [kitchen.floor1, kitchen.floor2, kitchen.floor3, kitchen.floor4];
        // Values count from 1, so 1 takes floor1; those above 4 place nothing.
        if (v <= floors.Length) placePiece(KView.floorglass[1], floors[v - 1], new(i, j), default);
    }

    public void showWall(int piece, int i, int j, int angle)
    {
        var k = GameManager.kitchenData;
        int[] walls =
            [k.glass1, k.glass2, k.glass3, k.glass4, k.glass5, k.glass6, k.glass7, k.glass8, k.glass9, k.glass10];
        // Pieces are 20 apart, from 21: 21 gives kind 1 and glass1, 201 gives kind 10 and glass10.
        var kind = (piece - 1) / 20;
        var wall = placePiece(KView.floorglass[2], walls[kind - 1], new(i, j), Cells.Turn(angle));
        // A gate gets no obstacle, so its cell is left as it was.
        if (wall != null && (WallKind)kind != WallKind.Gate) block(wall, new(i, j));
    }

    public void showSheBei(int mapid, int i, int j, int angle)
    {
        if (getItemByMapId(mapid) is not { res.Length: > 0 } row) return;

        // An item that is still locked leaves only its marker, for the level-up that brings it.
        var stage = GameManager.getSheBeiLv(row);
        var item = stage < 0 ? new Entity() : AssetManager.LoadAssetInRoot("prefabs/desk/shebei")!;
        item.Name = $"{mapid}";
        item.PlaceUnder(go_shebei, new Cell(i, j).Position, Cells.Turn(angle));
        item.Add<SheBei>().init(i, j, angle);
        if (stage < 0) return;

        // Stages count from 0 and the model names from 1, so stage 0 loads the model that ends in
        // 1.
        AssetManager.LoadAsset($"shebei/{row.res}{stage + 1}")?.PlaceUnder(item.Child("art"));
        if (row.walkable == 1) return;
        block(item, new(i, j));
        setwalkableAround(item, angle, i, j, row.notwalk);
    }

    /// <summary>Rebuilds every placed copy of an item with the model of the current restaurant level.</summary>
    public void updateSheBei(int unlockID)
    {
        if (xls.itemData.getItem(unlockID) is not { } row) return;
        var items = getShebeis($"{row.mapid}");
        IDebug.Log($"updateSheBei count={items.Count} unlockID={unlockID} mapid={row.mapid}");
        foreach (var old in items)
        {
            // The new copy takes its place from the old one's marker, so the old one is destroyed
            // only afterwards.
            var marker = old.Require<SheBei>();
            showSheBei(row.mapid, marker.i, marker.j, marker.angle);
            old.Destroy();
        }
    }

    /// <summary>
    /// Returns a new list, which lets updateSheBei add and destroy equipment while it loops over
    /// the result.
    /// </summary>
    public List<Entity> getShebeis(string name) => [.. go_shebei.Children.Where(item => item.Name == name)];

    public xls.itemData? getItemByMapId(int mapid)
    {
        // Filled at the first lookup and kept for the whole run; of rows that share a mapid, the
        // last one wins.
        if (dict_items.Count == 0)
            foreach (var row in xls.itemData.getItems()) dict_items[$"{row.mapid}"] = row;

        if (dict_items.TryGetValue($"{mapid}", out var item)) return item;
        IDebug.LogError($"getItemByMapId::::::::::::::::::::::::::{mapid}");
        return null;
    }

    IEnumerable<Wait> buildMap()
    {
        foreach (var layer in xls.mapEditData.getItem(GameManager.kitchenData.mapID).layers)
        {
            for (var k = 0; k < GameManager.mapnum; k++)
            {
                // The data runs along j first: with mapz 10, k 23 is i 2, j 3. For a value of 23,
                // Decode then gives piece 21 at angle 2.
                var (value, i, j) = (layer.data[k], k / GameManager.mapz, k % GameManager.mapz);
                var (piece, angle) = Cells.Decode(value);
                if (value is > 0 and <= LastFloor) showFloor(value, i, j);
                if (value is > LastFloor and <= LastWall) showWall(piece, i, j, angle);
                if (value is < FirstEquipment or > LastEquipment) continue;
                showSheBei(piece, i, j, angle);
                // Waiting a frame after each equipment value spreads the loading over time, so the
                // map is not complete when showMap returns.
                yield return Wait.Frame;
            }

            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        IDebug.Log("init floor finished");
    }

    Entity? placePiece(string folder, int itemId, Cell cell, Vector3 euler)
    {
        if (xls.itemData.getItem(itemId) is not { res.Length: > 0 } row) return null;
        var piece = AssetManager.LoadAsset($"{folder}/{row.res}");
        piece?.PlaceUnder(go, cell.Position, euler);
        return piece;
    }

    void setwalkableAround(Entity item, int angle, int i, int j, List<List<int>> notwalk)
    {
        // Beside would treat any other angle as 0, so it is turned away here. The pattern also
        // stops on a null or empty list, or an empty first pair.
        if (angle is < 0 or > 3 || notwalk is not [[_, ..], ..]) return;
        // A pair is [aside, ahead]: at angle 0, [1, 2] from cell (5, 5) blocks (7, 6).
        foreach (var offset in notwalk) block(item, Cells.Beside(new(i, j), angle, offset[1], offset[0]));
    }

    /// <summary>The obstacle keeps the cell blocked through the rescan after the surroundings have loaded.</summary>
    void block(Entity solid, Cell cell)
    {
        solid.Add(new Obstacle { Covers = cell });
        setwalkable(cell.I, cell.J, false);
    }
}
