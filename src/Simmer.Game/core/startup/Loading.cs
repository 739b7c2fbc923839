namespace Simmer.Game;

/// <summary>The first screen: fixes the variant, loads the tables and the main scene, and waits for login.</summary>
public sealed class Loading : Component
{
    public const string MainScene = "scene";
    public const float BarWidth = 500;
    public const float BarHeight = 29;

    const string LaunchCountKey = "start_game_times";

    static readonly Action[] StartUpTables =
    [
        Preload<xls.branchData>, Preload<xls.desklvData>, Preload<xls.foodeatData>, Preload<xls.globalData>,
        Preload<xls.itemData>, Preload<xls.kitchenData>, Preload<xls.langData>, Preload<xls.manlvData>,
        Preload<xls.starData>, Preload<xls.upfoodData>, Preload<xls.upkitchenData>, Preload<xls.upmanData>,
        Preload<xls.updeskData>,
    ];

    public required Text txt_bfb;
    public required Image progressImg;

    /// <summary>Says why a full bar goes no further; empty until then.</summary>
    public required Text txt_server;

    /// <summary>The developer build's variant button, with a child "Text".</summary>
    public required Template prebtn;

    /// <summary>The percent shown.</summary>
    public int curProgressVaule;
    public bool isFirstIn;

    SceneLoad? async;

    /// <summary>The frames at 100 % after which login is tried once more.</summary>
    int reloginTime = 200;

    /// <summary>The words for the way the last try came to nothing, once one has.</summary>
    int? failure;

    /// <summary>In English and Korean, puts their title picture on the image at the path and gives true.</summary>
    public static bool LocaliseTitle(string path)
    {
        if (BuildSettings.Current.Language is not (Language.English or Language.Korean)) return false;
        if (Scene.Find(path)?.Get<Image>() is { } image)
            image.Sprite = AtlasManager.GetSpriteByUrl("ui/images/language/loading1") ?? image.Sprite;
        return true;
    }

    protected override void OnCreated()
    {
        isFirstIn = !Save.Data.Has(LaunchCountKey);
        LocaliseTitle("Canvas/ui_panels/bg");
    }

    protected override void OnStart()
    {
        if (APKManager.S.isDebug) ShowVariantButtons();
        else Begin(MathUtil.randomInt(0, APKManager.S.xlses.Count));
    }

    protected override void OnUpdate()
    {
        if (async == null) return;
        var target = async.Progress >= 0.9f ? 100 : (int)(async.Progress * 100);
        if (curProgressVaule < target) Show(curProgressVaule + 1);
        if (curProgressVaule < 100) return;

        if (HttpManager.S.isLoginSucc) Enter(async);
        else WaitForLogin();
    }

    /// <summary>Starts with the variant that the button is named after.</summary>
    public void clickbtn(Button button)
    {
        button.ClearListeners();

        // A tap on a second button must not count the launch and register again.
        if (async == null) Begin(int.Parse(button.Entity.Name));
    }

    public void startLoad()
    {
        StatisticsManager.S.Init();
        StatisticsManager.S.GameStart();
        StatisticsManager.S.TaskEvent(Stat.LoadingStarted, 1);
        async = Scene.LoadInBackground(MainScene);
        async.AllowActivation = false;
        StartTask(LoadTables());

        Global.CashOutSwitch = 0;
        HttpManager.S.GetCahsOpenState();
        HttpManager.S.startRegOrLogin();

        var launch = Save.Data.GetInt(LaunchCountKey, 1);
        StatisticsManager.S.TaskDistribute(Stat.LaunchCount, launch);
        Save.Data.Set(LaunchCountKey, launch + 1);
    }

    // Never a reload, which would lose what the remote switch has already written into the global table.
    static void Preload<T>() where T : xls.Table<T> => xls.Table<T>.getItems();

    static IEnumerable<Wait> LoadTables()
    {
        foreach (var load in StartUpTables)
        {
            load();
            yield return Wait.Frame;
        }
    }

    static void Enter(SceneLoad scene)
    {
        IDebug.logSwitch = APKManager.S.isShowLog;
        StatisticsManager.S.TaskEvent(Stat.EnteringMainScene, 1);
        scene.AllowActivation = true;
    }

    void Begin(int variant)
    {
        APKManager.S.init(variant);
        startLoad();
    }

    void ShowVariantButtons()
    {
        for (var i = 0; i < APKManager.S.xlses.Count; i++)
        {
            var button = prebtn.Instantiate(Entity).Require<Button>();
            button.Entity.Name = $"{i}";
            button.Widget.AnchoredPosition = new Vector2(200 * i - 260, 260);
            button.Entity.Child<Text>("Text").Value = $"v{i + 1}";
            button.Clicked += () => clickbtn(button);
        }
    }

    void Show(int percent)
    {
        curProgressVaule = percent;
        txt_bfb.Value = $"{percent}%";
        progressImg.Widget.Size = new Vector2(percent * BarWidth / 100, BarHeight);
    }

    void WaitForLogin()
    {
        isFirstIn = false;
        SayWhyItWaits();
        if (--reloginTime == 0) HttpManager.S.startRegOrLogin();
    }

    // Once a try has come to nothing, the words stay so until login succeeds instead of flickering with each new try.
    // A server that answers and refuses needs other words than one that cannot be reached.
    void SayWhyItWaits()
    {
        if (!HttpManager.S.IsSigningIn)
            failure = HttpManager.S.IsRefused ? TextId.SignInRefused : TextId.ServerUnreachable;
        txt_server.Value = LangManager.getStringById(failure ?? TextId.WaitingForServer);
    }
}
