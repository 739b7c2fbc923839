namespace Simmer.Game;

public sealed partial class KMan
{
    static readonly Vector3 TurnedRound = new(0, 180, 0);

    public static void showBodyByName(Entity body, string name)
    {
        foreach (var skin in body.Child("allskins").Children) skin.SetActive(skin.Name == name);
    }

    /// <summary>A special cook's skins are the body's children before its skeleton.</summary>
    public static void showBodySpeByName(Entity body, string name)
    {
        foreach (var skin in body.Children.TakeWhile(child => !child.Name.Contains("Circle001")))
            skin.SetActive(skin.Name == name);
    }

    /// <summary>The look of a level, counted from 1, by a global row that lists the last level of each look.</summary>
    public static int getManArtByLv(int lv, int globalid)
    {
        var limits = xls.globalData.getItem(globalid)!.valuearr;
        var index = limits.FindIndex(limit => limit >= lv);
        return index < 0 ? limits.Count : index + 1;
    }

    public static Cell getEmptyPos() => new(Rng.Range(0, GameManager.mapx), Rng.Range(0, GameManager.mapz));

    static List<int> getBornPos() => Rng.Pick(GameManager.kitchenData.cscsXY);

    static List<int> getBornPosWaiter() => Rng.Pick(GameManager.kitchenData.fwycsXY);

    /// <summary>
    /// The free cell nearest to a spawn cell. Spawn cells are queue spots, and a newcomer stands on its cell for a
    /// moment before it goes to work: there it would stand on whoever queues on that spot, or came just before.
    /// </summary>
    static List<int> roomAt(List<int> pos, bool forWaiter) =>
        Cells.PairOf(StandingRoom.Near(Cells.Of(pos), forWaiter, self: null));

    static List<int> getLinShiBornPos() => Rng.Pick(GameManager.kitchenData.lsgXY);

    static List<int> getYingPinBornPos() => GameManager.kitchenData.staffXY;

    static List<int> getWaimaiBornPos() => GameManager.kitchenData.waimaiYX[0];

    Man spawnWorker(string bodyModel, List<int> pos) => spawn<Man>(WorkerTemplate, bodyModel, pos);

    T spawn<T>(string template, string bodyModel, List<int> pos) where T : Walker, new()
    {
        var cell = Cells.Of(pos);
        var figure = placeFigure(template, bodyModel, cell);
        var walker = figure.Add(new T { body = figure.Child("body"), aim_i = cell.I, aim_j = cell.J });
        walker.setBornPos(cell.I, cell.J);
        return walker;
    }

    Entity placeFigure(string template, string bodyModel, Cell cell)
    {
        var figure = AssetManager.LoadAssetInRoot(template)!;
        figure.PlaceUnder(go, cell.Position, TurnedRound);
        KitchenArt.Load($"upman/cook/{bodyModel}", figure, euler: TurnedRound)?.Name = "body";
        return figure;
    }
}
