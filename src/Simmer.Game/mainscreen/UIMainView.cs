/*
 * Ties the panel's parts together: it prepares the view, connects buttons and events, and releases
 * them when destroyed. After OnStart the panel is driven by clicks and events, with handlers
 * spread over the class's upgrade, feature and display code. Entering, pausing, resuming and
 * leaving only switch visibility; the subscriptions last until OnDestroyed. The order in OnStart
 * matters, because later steps use the helper, the slots and the prices set up by earlier ones.
 */
namespace Simmer.Game;

/// <summary>The main panel: the three upgrade buttons, and the buttons of the features that open later.</summary>
public sealed partial class UIMainView : BasePanel
{
    /// <summary>Where the buttons live whenever no guide has lifted them out.</summary>
    public Widget tr_down = null!;

    readonly Subscriptions subscriptions = new();
    UIMainCtrl mainctrl = null!;

    public static UIMainView S { get; private set; } = null!;

    public override void OnEnter() => SetActive(true);

    public override void OnPause()
    {
        IDebug.Log("++++++++++++++++++++++++++++OnPause");
        SetActive(false);
    }

    public override void OnResume() => SetActive(true);

    public override void OnExit() => SetActive(false);

    protected override void OnCreated() => S = this;

    protected override void OnStart()
    {
        changeTiXianImg();
        // InitView comes before the rest, since the level displays need mainctrl and the upgrade
        // faces, and PushObjNeedUpdate needs the slots.
        InitView();
        InitEvent();
        // Recalculates the prices and draws all three buttons, so the glow is judged by current
        // costs.
        dazheChanged(default);
        showHideLight(GameManager.km.gold);
        PushObjNeedUpdate(GameManager.getTwolv());
        goldChangeGuideBranch(default);
        CallEvery(1, 10, updateDay);
        GuildManager.S.startGuild();
        TriggerEventInit();
    }

    protected override void OnDestroyed() => clean();

    void InitView()
    {
        mainctrl = Entity.Add<UIMainCtrl>();
        tr_down = (Widget)Entity.Child("down");
        // The positions are read before any button is moved. They belong to no particular button:
        // if the mission button opens first, it takes the place where btn_star stood.
        leftbottomBtnPos.AddRange(new[] { btn_star, btn_map, btn_mission, staffBtn }.Select(b => b.Entity.Position));
        InitUpgradeButtons();
        if (!GameManager.isShowTixianPanel) sp_diamond.SetActive(false);
        showDiamond(default);
        ShowLanguageSprites();
    }

    void InitEvent()
    {
        btn_map.Clicked += clickMap;
        btn_mission.Clicked += clickMission;
        staffBtn.Clicked += clickStaff;
        btn0.Clicked += clickfood;
        btn1.Clicked += clickman;
        btn2.Clicked += clickdesk;
        btn_redbag.Clicked += clickRedbag;
        btn_star.Clicked += clickstar;
        btn_gold.Clicked += ClickInvestor;

        subscriptions.On(UIEvent.upfood_lvup, showFoodLv);
        subscriptions.On(UIEvent.updesk_lvup, showDeskLv);
        subscriptions.On(UIEvent.upman_lvup, showManLv);
        subscriptions.On(UIEvent.branch_changed, branchChange);
        subscriptions.On(UIEvent.gold_changed, goldChanged);
        // A second handler for the same event, kept apart so that it can be unsubscribed once the
        // branch guide is settled while goldChanged goes on.
        subscriptions.On(UIEvent.gold_changed, goldChangeGuideBranch);
        subscriptions.On(UIEvent.show_fly_gold_txt, showFlyGoldTxt);
        subscriptions.On(UIEvent.hide_show_main_top_gold, showOrHide);
        subscriptions.On(UIEvent.up_dazhe_changed, dazheChanged);
        subscriptions.On(UIEvent.twolv_update, twolv_update);
        subscriptions.On(UIEvent.update_star_exp, update_star_exp);
        subscriptions.On(SDKEvent.VideoSucc, VideoUpdate);
        subscriptions.On(SDKEvent.VideoClose, VideoClose);
        // Failure is handled like closing: the chosen ladder is forgotten, and VideoUpdate ignores
        // rewards until an upgrade button starts another video.
        subscriptions.On(SDKEvent.VideoFail, VideoClose);
        subscriptions.On(UIEvent.diamond_changed, showDiamond);
        subscriptions.On(UIEvent.close_pop, PopUpClose);
    }

    void clean()
    {
        // Each button that InitEvent connects must be listed here too, or its handler would stay
        // attached after the panel is gone if a guide still holds the button elsewhere.
        Button[] buttons = [btn0, btn1, btn2, btn_star, btn_mission, btn_map, staffBtn, btn_redbag, btn_gold];
        foreach (var button in buttons) button.ClearListeners();
        subscriptions.Clear();
    }

    void showOrHide(EventData e)
    {
        IDebug.Log("++++++++++++隐藏否mainv", e.data);
        SetActive(e.data is true);
    }

    static void updateDay() => GameManager.km.updateDay();

    /// <summary>Takes a button back from the tutorial's overlay, to the slot that it took when it opened.</summary>
    void PutBack(Entity lifted) => lifted.SetParent(tr_down, keepWorldPlacement: true);
}
