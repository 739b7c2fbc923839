namespace Simmer.Game;

/// <summary>Runs the main scene: builds the kitchen, sends the heartbeat and pays the other branches' income.</summary>
public sealed class Main : Component
{
    public const string DebugOverlayPath = "ui/DebugOverlay";

    const int MapSide = 40;
    const int HeartbeatSeconds = 10;
    const int IdleIncomeSeconds = 10;

    /// <summary>The main scene has started.</summary>
    public static bool isEnter;

    /// <summary>Holds what is needed only for the scene's first moment.</summary>
    public required Entity preload;

    protected override void OnCreated()
    {
        if (Loading.LocaliseTitle("Canvas/ui_bg/bg") && Scene.Find("Canvas/ui_bg/Text")?.Get<Text>() is { } text)
            text.Value = LangManager.getStringById(TextId.Loading);
    }

    protected override void OnStart()
    {
        isEnter = true;
        StatisticsManager.S.EnterMainScene();
        StatisticsManager.S.TaskEvent(Stat.MainSceneStarted, 1);
        CallLater(0.1f, buildKC);
        CallLater(1, preload.DestroyChildren);
        CallEvery(HeartbeatSeconds, HeartbeatSeconds, heartJump);
        if (APKManager.S.isDebug) AssetManager.LoadAssetInRoot(DebugOverlayPath);
    }

    protected override void OnDestroyed() => Eee.off(UIEvent.branch_owned, StartSecondGold);

    public void buildKC()
    {
        GameManager.mapx = GameManager.mapz = MapSide;
        GameManager.mapnum = MapSide * MapSide;
        GameManager.initData();
        GameManager.buildKitchen();

        if (GameManager.km.shopCnt > 1) StartSecondGold();
        else Eee.on(UIEvent.branch_owned, StartSecondGold);
    }

    public void heartJump() => StatisticsManager.S.TaskEvent(Stat.Heartbeat, HeartbeatSeconds);

    /// <summary>Starts the other branches' idle income, beside the heartbeat.</summary>
    public void StartSecondGold(EventData e = default)
    {
        CancelCall(GetBranchIdleMoney);
        Eee.off(UIEvent.branch_owned, StartSecondGold);
        CallEvery(IdleIncomeSeconds, IdleIncomeSeconds, GetBranchIdleMoney);
    }

    /// <summary>A branch that the player is not in works at a tenth of its pace: one second's income in ten.</summary>
    public void GetBranchIdleMoney() => GameManager.addGold(GameManager.goldExceptCurSecAll, showFlyGold: false);
}
