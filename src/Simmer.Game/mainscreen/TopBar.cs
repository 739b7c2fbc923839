/*
 * Keeps the bar's texts in step with the game's balances by listening to events. OnStart
 * subscribes first and then calls several handlers itself with a default event, so that the bar is
 * filled before anything has changed. The handlers that write gold, income and diamonds ignore
 * their event and read GameManager afresh, whereas showOrHide depends on what the event carries.
 * OnDestroyed clears the listeners of btn_update and the subscriptions.
 */
namespace Simmer.Game;

/// <summary>The top of the main screen: restaurant level, gold, diamonds, inspiration and settings.</summary>
public sealed partial class TopBar : Component
{
    public required Text txt_gold, txt_gold_sec;
    public required Widget sp_diamond;
    public required Text txt_diamond;
    public required Button btn_set;
    public required FlyRandom flyRandom;

    readonly Subscriptions subscriptions = new();
    string str_sec = "";

    public static TopBar S { get; private set; } = null!;

    protected override void OnCreated() => S = this;

    protected override void OnStart()
    {
        linggan_num = GameManager.km.curr_linggan_exp;
        eff_linggan.SetActive(false);
        sp_diamond.SetActive(GameManager.isTixian);
        btn_update_guild_light.SetActive(false);
        Subscribe();

        HideUpdateButton();
        showKcExp(0);
        showGold(default);
        btn_update.Clicked += clickUpdate;
        btn_open.Clicked += clickOpenLingGan;
        btn_set.Clicked += ClickSet;
        updateLingGanState(default);
        twolv_update(default);

        // The suffix must be loaded before showGoldSec runs, since that method appends str_sec;
        // otherwise the first income would appear without it.
        str_sec = LangManager.getStringById(TextId.PerSecond);
        showGoldSec(default);
        txt_linggan.Value = LangManager.getStringById(TextId.Inspiration);
        txt_btn_update.Value = LangManager.getStringById(TextId.LevelUp);
        MyPingPongBig();
        HttpManager.S.GetRtDimond();
    }

    protected override void OnDestroyed()
    {
        // A guide may have lifted the button out, in which case it outlives the bar.
        btn_update.Entity.KillTweens();
        btn_update.ClearListeners();
        subscriptions.Clear();
    }

    void Subscribe()
    {
        subscriptions.On(UIEvent.kitchen_exp_added, addexp);
        subscriptions.On(UIEvent.upkitchen_lvup, upkitchenLvup);
        subscriptions.On(UIEvent.curr_linggan_changed, updateLingGanState);
        subscriptions.On(UIEvent.twolv_update, twolv_update);
        subscriptions.On(UIEvent.gold_changed, showGold);
        subscriptions.On(UIEvent.gold_sec_update_just_show, showGoldSec);
        subscriptions.On(UIEvent.diamond_changed, showDiamond);
        subscriptions.On(UIEvent.hide_show_main_top_gold, showOrHide);
        subscriptions.On(UIEvent.show_gold_fly, showFlyGold);
        subscriptions.On(UIEvent.show_diamond_fly, showFlyDiamond);
        subscriptions.On(UIEvent.show_fly_linggan, showFlyLingGan);
    }

    static void ClickSet() => UIManager.showPopUp(UIPanelType.Set);

    void showOrHide(EventData e)
    {
        IDebug.Log("++++++++++++隐藏否topbar", e.data);
        // Only a payload of true shows the bar; null, false or a value of another type hides it.
        SetActive(e.data is true);
    }

    void showGold(EventData e) => txt_gold.Value = StringUtil.getValidString(GameManager.km.gold);

    void showGoldSec(EventData e)
    {
        // The multiplier applies to the per-second formula alone: with 100 in goldExceptCurSecAll,
        // 50 from goldEverySec and a doubleGold of 2, the income is 100 + 50 * 2 = 200.
        var income = GameManager.goldExceptCurSecAll + Gongshi.goldEverySec() * GameManager.doubleGold;
        txt_gold_sec.Value =
            LangManager.getStringById(TextId.IncomePrefix) + StringUtil.getValidString(income) + str_sec;
    }

    /// <summary>
    /// Counts from the number on display, so the text must always hold a plain integer that
    /// int.Parse accepts. If a count from 100 to 300 is cut off at 200, the next one starts at 200;
    /// the old tween is killed first, or both would write the text.
    /// </summary>
    void showDiamond(EventData e)
    {
        // Only the share runs as a float, which could not hold a large balance exactly.
        var (from, to) = (int.Parse(txt_diamond.Value), GameManager.spendableDiamond);
        txt_diamond.Entity.KillTweens();
        txt_diamond.Entity.TweenValue(0, 1, 1, t => txt_diamond.Value = $"{Math.Round(double.Lerp(from, to, t))}");
    }
}
