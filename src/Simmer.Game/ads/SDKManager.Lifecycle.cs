namespace Simmer.Game;

public sealed partial class SDKManager
{
    /// <summary>How long after a return a video's result may take.</summary>
    const float ComeBackCheckSeconds = 0.5f;

    const int Idle = -1;
    const int Paused = 0;
    const int Returned = 1;

    public static bool isShowVideo;

    static int isPauseBack = Idle;

    /// <summary>A completed video was reported since the last return.</summary>
    bool isComback;

    public bool isVideoStart { get; private set; }

    protected override void OnBackgroundChanged(bool inBackground)
    {
        IDebug.Log("应用隐藏" + inBackground);
        if (!Main.isEnter) return;
        if (inBackground) GoToBackground();
        else ComeBack();
        CloseGDTXXL("ylh");
    }

    protected override void OnQuit()
    {
        GameTimer.CancelAll();
        GameManager.CleanAll();
        IDebug.logSwitch = true;
        IDebug.Log("销毁退出");
    }

    static void GoToBackground()
    {
        IDebug.Log("应用隐藏");
        (isPauseBack, isShowVideo) = (Paused, false);
        if (HasKitchen) GameManager.kc.SaveChangedTime();
    }

    // Until the interface is up, the start-up's own offline check is still to come and needs the saved time.
    static bool HasKitchen => Entity.IsAlive(UIManager.canvas);

    void ComeBack()
    {
        IDebug.Log("应用返回");
        if (isPauseBack == Paused) isPauseBack = Returned;
        CallLater(ComeBackCheckSeconds, ComeBackLogic);
        if (!HasKitchen) return;

        var wasGuiding = GuildManager.S.isGuiding;
        GameManager.kc.OfflineLogic(showPop: true);
        if (wasGuiding && PopManager.S.isPoping) GuildManager.S.hideGuild();
    }

    void appPauseAdBackLogic(EventData e)
    {
        IDebug.Log("视频结束");
        if (isPauseBack != Returned) return;
        isComback = true;
        Eee.Invoke(SDKEvent.VideoSucc);
        isPauseBack = Idle;
    }

    /// <summary>Some networks never report a failure, so a return without a success counts as one.</summary>
    void ComeBackLogic()
    {
        IDebug.LogRoutineError(isComback ? "The success event came on return" : "No success event came on return");
        if (!isComback) Eee.Invoke(SDKEvent.VideoFail);
        isComback = false;
    }

    void VideoStart(EventData e) => isVideoStart = e.data as bool? ?? true;
}
