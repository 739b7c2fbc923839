namespace Simmer.Game;

/// <summary>The state of the running game, which every subsystem reads and writes, and its set-up.</summary>
/// <remarks>The model, the kitchen and the current rows exist from <see cref="buildKitchen"/> on.</remarks>
public static partial class GameManager
{
    const float StartStepSeconds = 0.1f;
    const string OldUserKey = "olduser_once";

    public static KModel km = null!;
    public static KCtrl kc = null!;
    public static KView kv = null!;
    public static Entity? kitchen;

    /// <summary>The scene build has finished; upgrade taps are ignored until then.</summary>
    public static bool isKitchenLoaded;

    // The tile map of the current stage
    public static xls.mapEditData mapEdit = null!;
    public static List<xls.mapLayerData> layers = [];
    public static int mapx;
    public static int mapz;
    public static int mapnum;

    // Buffs
    public static int doubleGold = 1;
    public static float up_dazhe = 1;
    public static float manspd = 1;
    public static int flyRandomDouble = 1;
    public static bool isAutoGetLinGan;

    /// <summary>The balance last read from the server; show and pay from <see cref="spendableDiamond"/>.</summary>
    public static int diamond;

    /// <summary>The cash-out mode, without which there are no diamonds.</summary>
    public static bool isTixian;
    public static bool isShowTixianPanel;

    /// <summary>Native ads are allowed.</summary>
    public static bool isShowXXLAd = true;

    // Head bubbles; the times are their lives in seconds.
    public static xls.inspirationData lingganData = null!;
    public static float linggan_time;
    public static float diamond_time;
    public static int total_linggan_in_scene;
    public static int total_diamond_in_scene;

    // The courier order in progress
    public static int foodcntMax = 1;
    public static int alreadyGet;
    public static Dictionary<int, int> foodOrder = [];
    public static List<int> foodSending = [];

    /// <summary>The last dish's gold, ready for display.</summary>
    public static string lastGoldBigStr = "";

    /// <summary>The investor's last payment, in Unix seconds.</summary>
    public static long lastStarUpTime;

    /// <summary>The balance less the debits that it does not show yet: what a purchase may still take.</summary>
    public static int spendableDiamond => (int)Math.Max(diamond - HttpManager.S.heldDiamond, 0);

    /// <summary>Everything that has to be ready before the kitchen is built.</summary>
    public static void initData()
    {
        Eee.on(UIEvent.branch_changed, BranchChanged);
        Eee.on(UIEvent.branch_owned, updateBranchOwnedAllData);
        Eee.on(UIEvent.three_update, updateBranchAllData);

        km = new KModel();
        km.init(1);
        updateStarData();

        isShowXXLAd = Global.NativeAds > 0;
        linggan_time = Global.BulbLifeSeconds;
        diamond_time = Global.HeadDiamondLifeSeconds;
        isTixian = Global.CashMode == 1;
        isShowTixianPanel = Global.CashOutSwitch == 1;
        AtlasManager.loadAllAtlas();
    }

    /// <summary>Loads the current branch, creates the kitchen and, a moment later, the interface.</summary>
    /// <param name="id">Not looked at: the save says which kitchen is the current one.</param>
    public static void buildKitchen(int id = 1)
    {
        BranchChanged();
        lastStarUpTime = 0;
        // The top bar reads this row, and may start before the scene build has come to the bulbs.
        lingganData = getLingGanLvByExp(km.total_linggan_exp);
        kitchen = Scene.Root.AddChild("kitchen");
        kc = kitchen.Add(new KCtrl());
        kc.init(km);
        kv = kitchen.Add(new KView());
        kv.init(kc, km);
        mapEdit = xls.mapEditData.getItem(kitchenData.mapID);
        kc.CallLater(StartStepSeconds, StartInterface);

        if (Save.Data.Has(OldUserKey)) return;
        Save.Data.Set(OldUserKey, 1);
        if (km.upmanlv > 1) SDKManager.S.oldUser();
    }

    /// <summary>Leaves the bus when the game quits.</summary>
    public static void CleanAll()
    {
        Eee.off(UIEvent.branch_changed, BranchChanged);
        Eee.off(UIEvent.branch_owned, updateBranchOwnedAllData);
        Eee.off(UIEvent.three_update, updateBranchAllData);
    }

    /// <summary>Takes the kitchen and the interface off the screen.</summary>
    public static void destroyPrevKC()
    {
        kv.cleanScene();
        kitchen?.Destroy();
        kitchen = null;
        UIManager.cleanAllUI();
    }

    /// <summary>Puts the current branch's ladders, the gold and the dish count back to the beginning.</summary>
    public static void resetGameData()
    {
        km.curr_star = km.updesklv = km.upfoodlv = km.upmanlv = 1;
        km.gold = 0;
        km.curr_food_num = 0;
    }

    /// <summary>There is no list to bring up to date: the food row's newest dish says which are unlocked.</summary>
    public static void updateUnlockFoods() { }

    static void StartInterface()
    {
        GuildManager.S.InitData();
        UIManager.init();
        QueueUnpaidRewards();
        kc.OfflineLogic(showPop: false);
        UIManager.ShowPopUpSign(needPopnow: false);
        kc.CallLater(StartStepSeconds, StartPopUps);
    }

    /// <summary>Offers again what the last run ended in the middle of offering.</summary>
    static void QueueUnpaidRewards()
    {
        if (km.unpaidLevelUp) Queue(UIPanelType.RestaurantLvUp, null);
        if (km.unpaidPrize > 0 && xls.rewarditemData.getItem(km.unpaidPrize) is { } prize)
            Queue(UIPanelType.ZhuanPanResult, prize);

        static void Queue(string type, object? content) =>
            PopManager.S.PushNewPop(new PopParam(type, showAlpha: true, content), needPopnow: false);
    }

    static void StartPopUps()
    {
        PopManager.S.StartPop();
        Eee.Invoke(UIEvent.twolv_update_total);
    }
}
