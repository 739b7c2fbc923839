namespace Simmer.Game;

/// <summary>The four queues: cooks wait for a board, a stove or a counter, and waiters for a dish.</summary>
public static class KPaiDui
{
    /// <summary>The waiters' queue; the cooks' queues are numbered like the stations.</summary>
    public const int ForDish = 4;

    public static List<List<Man>> paidui_list = [];

    public static void init()
    {
        listenOnce(KEvent.desk_is_free, oneDeskFree);
        listenOnce(KEvent.new_desk, newDeskLoaded);
        listenOnce(KEvent.foodeat_on_desk, foodeatOnDesk);
        paidui_list = [[], [], [], [], []];
        IDebug.Log("+++++KPaiDui init");
    }

    /// <summary>Joins a queue and returns the spot to stand on; nothing for a worker who is in it already.</summary>
    public static List<int>? startPaiDui(int type, Man man)
    {
        var queue = paidui_list[type];
        if (queue.Contains(man)) return null;
        queue.Add(man);
        return spotOf(type, queue.Count - 1, man, isJoining: true);
    }

    public static bool haveDuiYou(int type) => paidui_list[type].Count > 0;

    public static List<List<int>> getDuiByType(int type) => type switch
    {
        Desk.Board => GameManager.kitchenData.paiduiqie,
        Desk.Stove => GameManager.kitchenData.paiduishao,
        Desk.Counter => GameManager.kitchenData.paiduisong,
        _ => GameManager.kitchenData.paiduishang,
    };

    public static void allManGoNextPos(int type)
    {
        if (paidui_list[type] is not [var first, ..]) return;
        first.startWork();
        // One who finds nothing after all keeps the head of the queue rather than wait outside every queue.
        if (!first.IsWaiting) leaveQueue(type, first);
    }

    /// <summary>Takes a worker out of whichever queue it stands in.</summary>
    public static void forget(Man man)
    {
        foreach (var queue in paidui_list) queue.Remove(man);
    }

    static void leaveQueue(int type, Man man)
    {
        var queue = paidui_list[type];
        queue.Remove(man);
        for (var place = 0; place < queue.Count; place++)
            queue[place].goNextPos(spotOf(type, place, queue[place], isJoining: false));
    }

    /// <summary>
    /// Those beyond the last spot stand on free cells near it, each keeping its own until the queue brings it to the
    /// spots. Sharing the last spot would stand them on top of one another, and a crowd of them sank into the stations
    /// beside it as they were drawn apart.
    /// </summary>
    static List<int> spotOf(int type, int place, Man man, bool isJoining)
    {
        var spots = getDuiByType(type);
        if (place < spots.Count)
        {
            makeRoom(Cells.Of(spots[place]), man);
            return spots[place];
        }

        var aim = new Cell(man.aim_i, man.aim_j);
        if (!isJoining && StandingRoom.IsFree(aim, man)) return Cells.PairOf(aim);
        return Cells.PairOf(StandingRoom.Near(Cells.Of(spots[^1]), forWaiter: type == ForDish, man));
    }

    /// <summary>A spot that was lent to one who waits in another queue, or to a newcomer, is taken back.</summary>
    static void makeRoom(Cell spot, Man owner)
    {
        foreach (var borrower in StandingRoom.Borrowers(spot, owner))
        {
            var queue = paidui_list.FindIndex(queue => queue.Contains(borrower));
            var from = queue > 0 ? Cells.Of(getDuiByType(queue)[^1]) : spot;
            var room = StandingRoom.Near(from, forWaiter: !borrower.isCook, borrower, wanted: spot);
            borrower.goNextPos(Cells.PairOf(room));
        }
    }

    static void listenOnce(KEvent key, DelegateEvent.EventHandler handler)
    {
        Eee.off(key, handler);
        Eee.on(key, handler);
    }

    static void oneDeskFree(EventData e)
    {
        if (e.data is Desk { type: >= Desk.Board and <= Desk.Counter } desk) allManGoNextPos(desk.type);
    }

    static void newDeskLoaded(EventData e) => oneDeskFree(e);

    static void foodeatOnDesk(EventData e) => allManGoNextPos(ForDish);
}
