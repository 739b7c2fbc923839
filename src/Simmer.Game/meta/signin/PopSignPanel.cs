namespace Simmer.Game;

/// <summary>The seven days of the sign-in, laid over a scene in which the staff to be won stand.</summary>
public sealed class PopSignPanel : BasePopPanel
{
    const float LightTurnSeconds = 6;

    /// <summary>How a figure stands: seen a little from above and from the side.</summary>
    public static readonly Vector3 FigureEuler = new(-17.408f, 19.191f, -4.139f);

    /// <summary>Covers the kitchen until the scene stands.</summary>
    public required Entity panelBg;

    /// <summary>Days 1 to 6.</summary>
    public required SignItem[] lists;

    public required SignItem sign7;
    public required Button btnclose;

    readonly Subscriptions subscriptions = new();
    Entity? popupSign;

    protected override void OnCreated() => btnclose.Clicked += ClickClose;

    protected override void OnDestroyed() => popupSign?.Destroy();

    protected override void InitEvent()
    {
        subscriptions.On(UIEvent.SIGN_MAN_CREATE, manLoaded);
        subscriptions.On(UIEvent.pop_manager_next, PopUpLogic);
        subscriptions.On(UIEvent.close_pop, _ => StagedPopUp.ClearDimming(Entity));
    }

    protected override void RemoveEvent() => subscriptions.Clear();

    protected override void InitView() => InitSignItems();

    static void PopUpLogic(EventData e)
    {
        if (e.data is PopParam { type: UIPanelType.SignPanel }) Eee.send(UIEvent.hide_show_main_top_gold, false);
    }

    static SignState StateOf(int day)
    {
        var signed = GameManager.kc.signData[1];
        if (day < signed) return SignState.Signed;

        // Once today is taken the next day waits for tomorrow, however the pop-up comes to be shown again.
        return day == signed && !GameManager.isSigneedToday() ? SignState.Tosign : SignState.Unsign;
    }

    void InitSignItems()
    {
        var datas = GameManager.GetSignData();
        panelBg.SetActive(false);
        popupSign ??= loadSceneManBg();
        foreach (var (day, row) in datas.Index())
            (day == datas.Count - 1 ? sign7 : lists[day]).InitData(row, StateOf(day), SignItemClick);
    }

    static Entity loadSceneManBg()
    {
        var stage = StagedPopUp.LoadStage("popup_sign");
        var lightCircle = stage.Child("man_dian/7/light");
        lightCircle.TweenValue(0, MathF.Tau, LightTurnSeconds, angle =>
                lightCircle.Rotation = stage.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle))
            .Eased(Ease.Linear).Looping();
        return stage;
    }

    void manLoaded(EventData e)
    {
        if (e.data is not SignItem { man: { } man } slot || !slot.Entity.IsUnder(Entity)) return;
        var spot = popupSign!.Child($"man_dian/{slot.data.sort}");
        spot.LocalEuler = FigureEuler;
        man.SetParent(spot);
        GameObjectTool.SetTransformOriginal(man);
    }

    void SignItemClick(bool hasMan)
    {
        GameManager.SignToday();
        Close();
        if (hasMan) Eee.send(UIEvent.hide_show_main_top_gold, false);
    }

    void ClickClose() => Close();

    void Close()
    {
        popupSign?.Destroy();
        Eee.send(UIEvent.hide_show_main_top_gold, true);
        UIManager.hidePopUp(UIPanelType.SignPanel);
    }
}
