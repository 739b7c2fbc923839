namespace Simmer.Game;

/// <summary>Holds pop-ups that must wait, and opens one, the newest first, each time any pop-up closes.</summary>
public sealed class PopManager
{
    static PopManager? instance;

    readonly List<PopParam> popParamList = [];

    PopManager() => Eee.on(UIEvent.close_pop, ManagerNextPop);

    public static PopManager S => instance ??= new PopManager();

    /// <summary>True from a push until the last queued pop-up has closed; guides wait for that.</summary>
    public bool isPoping { get; private set; }

    /// <summary>The types that are waiting, oldest first.</summary>
    public List<string> popList => popParamList.ConvertAll(queued => queued.type);

    public void PushNewPop(PopParam param, bool needPopnow)
    {
        isPoping = true;
        popParamList.Add(param);
        if (needPopnow) StartPop();
    }

    /// <summary>Takes a pop-up that is still waiting out of the queue.</summary>
    public void Withdraw(string type) => popParamList.RemoveAll(queued => queued.type == type);

    /// <summary>False when there was nothing to open.</summary>
    public bool StartPop()
    {
        if (popParamList.Count == 0)
        {
            isPoping = false;
            Eee.send(UIEvent.Pop_Clean);
            return false;
        }

        // Taken out first, so that a pop-up which fails to open cannot block the ones behind it.
        var next = popParamList[^1];
        popParamList.RemoveAt(popParamList.Count - 1);
        UIManager.showPopUp(next.type, next.showAlpha);
        Eee.send(UIEvent.pop_manager_next, next);
        if (next.type == UIPanelType.SignPanel) StatisticsManager.S.TaskEvent(Stat.PopQueueStarted, 1);
        return true;
    }

    public void Destroy()
    {
        instance = null;
        Eee.off(UIEvent.close_pop, ManagerNextPop);
    }

    void ManagerNextPop(EventData e)
    {
        var repeat = popList.IndexOf((string)e.data!);
        if (repeat >= 0) popParamList.RemoveAt(repeat);
        StartPop();
    }
}
