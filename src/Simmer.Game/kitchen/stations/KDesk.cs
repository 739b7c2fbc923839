namespace Simmer.Game;

/// <summary>Places and levels the stations, and finds the nearest one that a worker can use.</summary>
public sealed class KDesk : KBase
{
    const int StationLayer = 1;
    const int StovePiece = 421;
    const int CounterPiece = 441;
    const float SquaredSearchRadius = 10000;

    /// <summary>The stations by their type; empty between a tear-down and the next placing.</summary>
    public static List<List<Desk>> alldesks = [];

    public static Desk? findEmptyDeskByType(int type, float x, float z) => findNearest(type, x, z, empty: true);

    public static Desk? findFoodDeskByType(int type, float x, float z) => findNearest(type, x, z, empty: false);

    public void showAllDesks()
    {
        KPaiDui.init();
        StartTask(placeAllDesks());
    }

    public void addDeskByXZLV(List<int> xzlv)
    {
        var cell = Cells.Of(xzlv);
        var value = GameManager.layers[StationLayer].data[cell.J + cell.I * GameManager.mapz];
        if (value <= 0) return;
        var (piece, angle) = Cells.Decode(value);
        showOneDesk(piece, cell.I, cell.J, angle, xzlv[2]);
    }

    public void updateDeskByXZLV(List<int> xzlv)
    {
        // The step that opens a new stage names a station of that stage, which the rebuild is about to place.
        if (go.Find($"{xzlv[1]}_{xzlv[0]}")?.Get<Desk>() is not { } desk) return;
        desk.updateLv(xzlv[2]);
        desk.showOrHideFire(true);
        desk.showUpgradeEff();
    }

    public override void clean()
    {
        foreach (var desk in alldesks.SelectMany(desks => desks)) desk.clean();
        IDebug.Log("clean??????????????");
        alldesks = [];
        StopTasks();
    }

    static Desk? findNearest(int type, float x, float z, bool empty)
    {
        if (type >= alldesks.Count) return null;
        Desk? nearest = null;
        var least = SquaredSearchRadius;
        foreach (var desk in alldesks[type])
        {
            if (desk.isEmpty != empty || desk.isLock) continue;
            var distance = Vector3.DistanceSquared(desk.Entity.LocalPosition, new(x, 0, z));
            if (distance < least) (nearest, least) = (desk, distance);
        }

        return nearest;
    }

    IEnumerable<Wait> placeAllDesks()
    {
        alldesks = [[], [], [], []];
        foreach (var cell in GameManager.updeskxyData.allDesk.ConvertAll(Cells.Of))
        {
            // Upgrades are sold before the last station stands, so each takes its level from the row of this moment.
            if (GameManager.updeskxyData.allDesk.Find(entry => Cells.Of(entry) == cell) is { } current)
                addDeskByXZLV(current);
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
    }

    void showOneDesk(int piece, int i, int j, int angle, int lv)
    {
        var station = AssetManager.LoadAssetInRoot("prefabs/desk/desk")!;
        station.Name = $"{i}_{j}";
        station.PlaceUnder(go, new Cell(i, j).Position, Cells.Turn(angle));

        var type = piece switch { CounterPiece => Desk.Counter, StovePiece => Desk.Stove, _ => Desk.Board };
        var desk = station.Add<Desk>();
        alldesks[type].Add(desk);
        desk.init(i, j, type, lv, angle);
        desk.updateLv(lv);
        desk.showOrHideFire(false);

        if (station.Get<Obstacle>() == null) return;
        setwalkable(i, j, false);
        Eee.send(KEvent.new_one_desk_refind_path);
    }
}
