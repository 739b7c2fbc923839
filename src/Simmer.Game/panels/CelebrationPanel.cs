namespace Simmer.Game;

/// <summary>Shows something newly won, turning on a stage before the kitchen, and offers gold for a video.</summary>
public abstract class CelebrationPanel : Component
{
    const float TurnSeconds = 5;
    const float ShieldSeconds = 0.6f;
    const float FadeSeconds = 0.1f;
    const float ClosingSeconds = 0.4f;

    /// <summary>The title.</summary>
    public required Text txt_0;

    /// <summary>The name of what was won.</summary>
    public required Text txt_1;

    /// <summary>What it adds, and under <see cref="txt_3"/> to what.</summary>
    public required Text txt_2;

    public required Text txt_3;

    /// <summary>The line under the title.</summary>
    public required Text txt_5;

    public required CommonBtnVideo btn_get;
    public required Button btn_close;

    /// <summary>Covers the buttons at first: the taps that won the prize must not also dismiss it.</summary>
    public required Entity shield;

    protected readonly Subscriptions subscriptions = new();

    Entity? xin;
    Animator? food_ani;

    protected override void OnCreated()
    {
        btn_close.Clicked += clickClose;
        CallLater(ShieldSeconds, () => shield.SetActive(false));
        subscriptions.On(UIEvent.close_pop, _ => StagedPopUp.ClearDimming(Entity));
        StatisticsManager.S.TaskEvent(Stat.UnlockShown, 1);
    }

    protected override void OnDestroyed()
    {
        subscriptions.Clear();
        xin?.Destroy();
    }

    protected void loadFood(Entity model, Vector3 position = default, float pitch = 0)
    {
        xin = StagedPopUp.LoadStage("xincai_popup");
        food_ani = xin.Child<Animator>("cai_dian");
        model.PlaceUnder(food_ani.Entity, position, new(pitch, 0, 0));
        model.TweenValue(0, 360, TurnSeconds, yaw => model.LocalEuler = new(pitch, yaw, 0))
            .Eased(Ease.Linear).Looping();
    }

    protected void clickClose()
    {
        if (Widget.InputLocked) return;
        Widget.InputLocked = true;
        food_ani?.CrossFade("cai_dian_back", FadeSeconds);
        CallLater(ClosingSeconds, closePanel);
    }

    protected virtual void closePanel()
    {
        // Before the hiding, which lets the next queued pop-up open: that one may want the bars away again.
        Eee.send(UIEvent.hide_show_main_top_gold, true);

        // A locked pop-up counts as one that is being hidden already.
        Widget.InputLocked = false;
        UIManager.hidePopUp(Entity.Name, isfast: true);
    }
}
