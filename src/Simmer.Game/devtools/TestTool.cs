namespace Simmer.Game;

/// <summary>
/// The cheat panel of a developer build. A numbered button's label ends in "_" and its amount; 0 resets.
/// </summary>
public sealed class TestTool : Component
{
    const int StartAutoDesk = -1;
    const int StopAutoDesk = -2;
    const int CheatDiamonds = 800;

    /// <summary>
    /// Asks the host to end this run, wipe the save and start again: the game cannot run on without its keys.
    /// </summary>
    public static bool isWipeRequested;

    public required Text txt;

    /// <summary>Holds the groups of buttons.</summary>
    public required Entity panel;

    static KCtrl kc => GameManager.kc;
    static KModel km => GameManager.km;

    protected override void OnCreated()
    {
        IDebug.Log("TestTool");
        Eee.on(UIEvent.show_log, showLog);
        Eee.send(UIEvent.show_log, $"{Screen.SafeArea.Min} {Screen.SafeArea.Size} safeArea");
        Eee.send(UIEvent.show_log, $"{Screen.Height}");
        Eee.send(UIEvent.show_log, "deviceId = " + APKManager.S.open_id);
        BindAmounts();
        BindCommands();
        SDKManager.S.getInstallName();
        Eee.send(UIEvent.show_log, $"{APKManager.S.adv_id}");
    }

    protected override void OnDestroyed() => Eee.off(UIEvent.show_log, showLog);

    /// <summary>What to add to a level for an amount; 0 stands for the way back to level 1.</summary>
    static int StepFrom(int level, int amount) => amount == 0 ? 1 - level : amount;

    static void ChangeDesk(int amount)
    {
        if (amount == StartAutoDesk) UIMainView.S?.autoDesk();
        else if (amount == StopAutoDesk) UIMainView.S?.stopautoDesk();
        else kc.addDeskLvTest(StepFrom(km.updesklv, amount));
    }

    // A level-up renews only the equipment that its own row brings, so after a jump the kitchen is built anew. A
    // level outside the table has no row at all, hence the clamp.
    static void ChangeRestaurant(int amount)
    {
        var level = km.total_upkitchen_lv;
        kc.addupKitchenLv(Math.Clamp(level + StepFrom(level, amount), 1, GameManager.maxRestarauntLv) - level);
        Eee.send(UIEvent.updesk_lvup_gaizao);
    }

    static void ChangeInspiration(int amount)
    {
        var points = km.curr_linggan_exp;
        // Play never takes the bar past full or below empty, and a cheat is only worth what it lets one test.
        if (amount == 0) kc.cleanCurrLingGan();
        else kc.addCurrLingGan(Math.Clamp(points + amount, 0, GameManager.lingganData.need) - points);
    }

    static void ToggleInterface()
    {
        if (Scene.Find("Canvas") is { } canvas) canvas.SetActive(!canvas.IsActiveSelf);
    }

    void BindAmounts()
    {
        BindGroup("_star", amount => kc.addStarTest(StepFrom(km.curr_star, amount)));
        BindGroup("_gold", amount => kc.addFoodLvTest(StepFrom(km.upfoodlv, amount)));
        BindGroup("_man", amount => kc.addManLvTest(StepFrom(km.upmanlv, amount)));
        BindGroup("_desk", ChangeDesk);
        BindGroup("_upk", ChangeRestaurant);
        BindGroup("_linggan", ChangeInspiration);
    }

    void BindGroup(string group, Action<int> change)
    {
        foreach (var button in panel.Child(group).GetAll<Button>())
        {
            var amount = int.Parse(button.Entity.Child<Text>("Text").Value.Split('_')[1]);
            button.Clicked += () => change(amount);
        }
    }

    void BindCommands()
    {
        Bind("_del/del_all", () => isWipeRequested = true);
        Bind("_del/add_diamond", () => HttpManager.S.AddRtDimond(CheatDiamonds));
        Bind("_del/del_gold", () => kc.cleanGold());
        Bind("_del/hide_ui", ToggleInterface);
        Bind("_del/add_gold", () => kc.addGold(BigInteger.Pow(10, 200), isShowFLyGold: true));

        // Each of these buttons is named after a pop-up that nothing else opens, and is the only way to test it.
        foreach (var button in panel.Child("_open").GetAll<Button>())
        {
            button.Clicked += () =>
            {
                panel.SetActive(false);
                UIManager.showPopUp(button.Entity.Name);
            };
        }
    }

    void Bind(string path, Action command) => panel.Child<Button>(path).Clicked += command;

    void showLog(EventData e)
    {
        IDebug.Log("showLog99999999999999999999");
        txt.Value += e.data + "\n";
    }
}
