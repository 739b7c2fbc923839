namespace Simmer.Game;

/// <summary>
/// Counts the seconds played since the last video, and asks for a full-screen one when there are too many.
/// </summary>
public sealed class KForceAD : Component
{
    const string so_forceTime = "so_forceTime";
    const string so_forceTimeTan = "so_forceTimeTan";

    bool isAlreadyForceAD;
    int forceTime;
    int forceTimeTan;

    public static KForceAD S { get; private set; } = null!;

    public void startForceAD()
    {
        if (isAlreadyForceAD || GameManager.getTwolv() < Global.ForcedVideoUnlockLevel) return;
        IDebug.Log("+++++++++++++++++开始触发强弹");
        isAlreadyForceAD = true;
        // Without its threshold a counter would ask for a video at every upgrade, so a lost one starts at the base.
        if (Save.Data.Has(so_forceTime))
            SetTimes(Save.Data.GetInt(so_forceTime), Save.Data.GetInt(so_forceTimeTan, Global.ForcedVideoIntervalSeconds));
        else SetTimes(0, Global.ForcedVideoIntervalSeconds);
        CallEvery(1, 1, addForceTime);
    }

    public bool canForceVideoAD() => isAlreadyForceAD && forceTime >= forceTimeTan;

    public void showForceVideoAD()
    {
        if (!canForceVideoAD()) return;
        IDebug.Log("++++++++触发强弹广告");
        SDKManager.S.ShowExpAd_FullScreen();
        cleanForceTime();
        StatisticsManager.S.TaskEvent(Stat.ForcedVideoShown, 1);
    }

    public void cleanForceTime() => Restart(Global.ForcedVideoPercentAfterForced);

    public void cleanForceTimeByWatchVideo() => Restart(Global.ForcedVideoPercentAfterWatched);

    protected override void OnStart()
    {
        S = this;
        startForceAD();
        Eee.on(UIEvent.twolv_update, twolv_update);
    }

    protected override void OnDestroyed() => Eee.off(UIEvent.twolv_update, twolv_update);

    void twolv_update(EventData e) => startForceAD();

    void addForceTime() => Save.Data.Set(so_forceTime, ++forceTime);

    void Restart(int percent) => SetTimes(0, Global.ForcedVideoIntervalSeconds * percent / 100);

    void SetTimes(int counted, int threshold)
    {
        (forceTime, forceTimeTan) = (counted, threshold);
        Save.Data.Set(so_forceTime, forceTime);
        Save.Data.Set(so_forceTimeTan, forceTimeTan);
    }
}
