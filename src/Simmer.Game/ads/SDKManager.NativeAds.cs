namespace Simmer.Game;

// The native-ad area at the foot of a pop-up, and the messages that the host application sends about it.
public sealed partial class SDKManager
{
    const int height_527 = 480;
    const float NativeAdAspect = 1.3f;
    const float CloseButtonMargin = 60;

    public object? activity { get; private set; }
    public int expHeight { get; private set; } = -1;
    public int expWidth { get; private set; } = -1;

    /// <summary>The slot of the pop-up that is open.</summary>
    public AdvParam? advParam { get; private set; }

    /// <summary>The height of the bottom ad area as a share of the screen's.</summary>
    public float xxlHeight { get; private set; } = 0.451128f;

    public bool isDislike { get; private set; }

    /// <summary>A pop-up announces its slot; during a guide no ad is shown, so none is counted.</summary>
    public void ShowExp(int height, AdvParam? param = null)
    {
        if (IsAlive(GuildManager.S) && GuildManager.S.isGuiding) return;
        advParam = param;
    }

    public void StartLoadVideo()
    {
        LoadExpressAd(height_527);
        LoadExpAd_FullScreenVideo();
    }

    public void LoadExpressAd(int height)
    {
        if (height < height_527) return;
        expHeight = height_527;
        expWidth = Math.Min((int)Screen.Width, (int)Math.Round(height_527 * NativeAdAspect));
        IDebug.Log($"csj 屏幕宽高:{AdPlatform.Current.Dpi}   {Screen.Width}_{Screen.Height}    {expWidth}_{expHeight}");
    }

    public void ShowExpressAd(int leftWidth, int leftHeight)
    {
        Eee.Invoke(UIEvent.show_log, "1leftHeight" + leftHeight);
        if (leftHeight == 0) return;
        Eee.Invoke(UIEvent.show_log, "2leftHeight" + Math.Min((int)(Screen.Width / 1.55f), leftHeight));
    }

    /// <summary>The local y at which a pop-up's close button clears the bottom ad area.</summary>
    public float GetxxlHeightTopY()
    {
        var notch = UIManager.NotchOffset;
        if (notch > 0) IDebug.Log("safe高度:", Screen.SafeArea.Size.Y, notch);
        var canvas = UIManager.canvas;
        IDebug.Log(canvas.Height, xxlHeight, canvas.LocalScale.Y, notch);
        return notch + canvas.Height * (xxlHeight - 0.5f) + CloseButtonMargin;
    }

    public void acceptMessageFromAndroid(string message)
    {
        if (message == "dislikeClick") isDislike = true;
        if (message != "ExpressAdClose") return;
        Eee.Invoke(SDKEvent.ExpressAdClose);
        IDebug.Log("接受android信息 1:" + message);
    }

    public void acceptXXLHeightFromAndroid(string height)
    {
        if (float.TryParse(height, out var share) && float.IsFinite(share)) xxlHeight = share;
        IDebug.LogRoutineError("acceptXXLHeightFromAndroid========" + height);
    }

    public void CloseGDTXXL(string platform) => IDebug.Log("哪个平台发回:" + platform);

    public void CollectMessageFromFloor(string message)
    {
        if (message == "ExpressInfoAdClick") StatisticsManager.S.ExpressInfoAdClick(advParam);
        else if (message == "ExpressInfoAdShow") StatisticsManager.S.ExpressInfoAdShow(advParam);
    }

    void ReloadExpressAd(EventData e) => LoadExpressAd(height_527);
}
