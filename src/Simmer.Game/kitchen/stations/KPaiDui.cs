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
        return spotOf(type, queue.Count - 1);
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
        for (var place = 0; place < queue.Count; place++) queue[place].goNextPos(spotOf(type, place));
    }

    /// <summary>Those beyond the last spot share it.</summary>
    static List<int> spotOf(int type, int place)
    {
        var spots = getDuiByType(type);
        return spots[Math.Min(place, spots.Count - 1)];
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
