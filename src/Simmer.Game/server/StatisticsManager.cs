namespace Simmer.Game;

/// <summary>Reports what the player does, without waiting for answers, and works out the device id.</summary>
public sealed class StatisticsManager : Component
{
    const string MadeUpIdKey = "so_deviceId";
    const string FirstIdKey = "register_reyun";
    const int ShortestDeviceId = 6;

    static StatisticsManager? instance;

    readonly Subscriptions subscriptions = new();

    // A feature clears its flag while it is locked, so that only the run that unlocks it reports that.
    public bool isFlyingUnlock = true;
    public bool isOfflineUnlock = true;

    public static StatisticsManager S =>
        instance ??= Scene.Lasting.AddChild(nameof(StatisticsManager)).Add<StatisticsManager>();

    protected override void OnCreated()
    {
        subscriptions.On(SDKEvent.StatisticEvent, SDKEventCollect);
        subscriptions.On(SDKEvent.VideoSucc, CalcVideoSucc);
    }

    protected override void OnDestroyed() => subscriptions.Clear();

    /// <summary>Counts something that happened.</summary>
    public void TaskEvent(int eventId, int count) => HttpManager.S.SendStatistics(HttpManager.url_task, eventId, count);

    /// <summary>Reports a level or another current value.</summary>
    public void TaskDistribute(int eventId, int value) =>
        HttpManager.S.SendStatistics(HttpManager.url_dist, eventId, value);

    /// <summary>Works out the device id; runs before anything is sent.</summary>
    public void Init()
    {
        var id = World.Settings.DeviceId;
        if (id == "") id = GenerateRandom(26);
        if (id == "unknown" || id.Length < ShortestDeviceId) id = MadeUpDeviceId();
        APKManager.S.open_id = APKManager.S.deviceID = id;
        Register();
    }

    /// <summary>Remembers the first device id that this install had.</summary>
    public void Register()
    {
        if (!Save.Data.Has(FirstIdKey)) Save.Data.Set(FirstIdKey, APKManager.S.deviceID);
    }

    public void SendFlyingUnlock() => SendOnce(ref isFlyingUnlock, Stat.FlyingBoxUnlocked);

    public void SendOfflineUnlock() => SendOnce(ref isOfflineUnlock, Stat.OfflineUnlocked);

    public void ExpressInfoAdShow(AdvParam? slot)
    {
        TaskEvent(Stat.NativeAdShown, 1);
        if (slot != null) TaskEvent(slot.Value.showEventId, 1);
    }

    public void ExpressInfoAdClick(AdvParam? slot)
    {
        TaskEvent(Stat.NativeAdClicked, 1);
        if (slot != null) TaskEvent(slot.Value.clickEventId, 1);
    }

    // Milestones for an outside analytics service to attach to; this build has none.
    public void FirstRegister() { }

    public void GameStart() { }

    public void EnterMainScene() { }

    public void FinishGuide4() { }

    public static string GenerateRandom(int length) =>
        MathUtil.Draw(StringUtil.Digits + StringUtil.LowerCase + StringUtil.UpperCase, length);

    static string MadeUpDeviceId()
    {
        if (Save.Data.GetString(MadeUpIdKey) is { Length: > 0 } saved) return saved;
        var id = StringUtil.getRandomString(32, digits: true, lowerCase: true, upperCase: true, punctuation: false, "");
        Save.Data.Set(MadeUpIdKey, id);
        return id;
    }

    void SendOnce(ref bool sent, int eventId)
    {
        if (sent) return;
        sent = true;
        TaskEvent(eventId, 1);
    }

    void SDKEventCollect(EventData e)
    {
        TaskEvent((int)e.data!, 1);
        IDebug.LogRoutineError("SDKEventCollect", e.data);
    }

    // Whoever asked for the video reports it, under an id that says what it was for.
    static void CalcVideoSucc(EventData e) { }
}
