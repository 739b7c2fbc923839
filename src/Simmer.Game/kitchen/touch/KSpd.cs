/*
 * Turns touches into a faster staff and an effect at the finger. OnUpdate reads the current
 * gesture; a swipe that moved or a lifted finger raises GameManager.manspd and restarts a
 * countdown, after which clickspdupOver sets it back to 1 unless the buff runs. The buff changes
 * the same factor through the add_spd and normal_spd events. Both ways go through changeSpd, which
 * announces real changes only.
 */
namespace Simmer.Game;

/// <summary>Hurries the staff while the player touches the screen or the speed buff runs.</summary>
public sealed class KSpd : Component
{
    const float IgnoreSeconds = 0.1f;

    public static KSpd S = null!;

    bool canClick = true;
    Vector2 prevPos;
    Template? click_effect;
    Template? click_effect02;
    Template? click_effectSpdup;

    /// <summary>
    /// Converts milliseconds to seconds: 1500 would give 1.5.
    /// </summary>
    static float clickspdupOver_time => Global.TapSpeedUpMs * 0.001f;

    static float spd_double => Global.TapSpeedUpPercent / 100f;

    static bool IsBuffRunning => BuffManager.S?.alreadyHaveBuff(RewardType.Speed) == true;

    /// <summary>Lets the current tap belong to a button alone.</summary>
    public void stopOnceClick()
    {
        canClick = false;
        // Drops the earlier wait, so that a second press within 0.1 seconds is ignored for its
        // full time too.
        CancelCall(setCanClick);
        CallLater(IgnoreSeconds, setCanClick);
    }

    public void setCanClick() => canClick = true;

    protected override void OnCreated() => S = this;

    protected override void OnStart()
    {
        Eee.on(UIEvent.add_spd, doubleSpd);
        Eee.on(UIEvent.normal_spd, normalSpd);
        click_effect = Resources.Find<Template>("ui/prefabs/click_effect");
        click_effect02 = Resources.Find<Template>("ui/prefabs/click_effect02");
        click_effectSpdup = Resources.Find<Template>("ui/click_hanshui");

        // A buff restored at start-up may have announced itself before anybody listened.
        if (IsBuffRunning) doubleSpd(default);
    }

    protected override void OnUpdate()
    {
        if (!canClick || Touch.Current is not { } gesture) return;
        // A swipe reported again at the same position neither renews the speed nor adds another
        // effect.
        if (gesture.Type == GestureType.Swipe && gesture.Position != prevPos)
        {
            prevPos = gesture.Position;
            addTouchSpd(gesture);
            swipeScreen(gesture);
        }
        else if (gesture.Type == GestureType.TouchUp)
        {
            addTouchSpd(gesture);
            tapScreen(gesture);
        }
    }

    protected override void OnDestroyed()
    {
        Eee.off(UIEvent.add_spd, doubleSpd);
        Eee.off(UIEvent.normal_spd, normalSpd);
    }

    static void changeSpd(float factor)
    {
        // A long swipe calls this again and again; only the first call that alters the factor
        // sends the event.
        if (GameManager.manspd == factor) return;
        GameManager.manspd = factor;
        Eee.send(KEvent.man_spd_changed);
    }

    static void showEffect(Template? template, Vector2 at)
    {
        if (template == null || UIManager.ui_click_effect is not { } layer) return;
        var effect = Pool.Take(template, layer);
        // The effect returns itself to the pool when its life ends, so no reference is kept here.
        // Its template must carry a ClickEffect.
        effect.Require<ClickEffect>().init();
        effect.Position = at.AtZ();
        effect.LocalScale = Vector3.One;
    }

    void addTouchSpd(Gesture gesture)
    {
        // Restarting the countdown makes the boost last from the latest touch, not from the first.
        CancelCall(clickspdupOver);
        CallLater(clickspdupOver_time, clickspdupOver);
        changeSpd(spd_double);

        // Bubbles behind a pop-up or a button are out of reach.
        if (!gesture.OverInterface) GameManager.kv.swipeScene(gesture.Position.X, gesture.Position.Y);
    }

    /// <summary>
    /// OnUpdate calls addTouchSpd first, so the factor compared here already includes this tap's
    /// boost.
    /// </summary>
    void tapScreen(Gesture gesture) =>
        showEffect(GameManager.manspd > 1 ? click_effectSpdup : click_effect, gesture.Position);

    void swipeScreen(Gesture gesture) => showEffect(click_effect02, gesture.Position);

    void clickspdupOver()
    {
        // While the buff runs the factor stays raised, and the normal_spd event lowers it later.
        if (!IsBuffRunning) changeSpd(1);
    }

    void doubleSpd(EventData e) => changeSpd(spd_double);

    void normalSpd(EventData e) => changeSpd(1);
}
