namespace Simmer.Game;

/// <summary>A figure that walks the kitchen's grid with a bubble over its head: a worker or the courier.</summary>
public abstract class Walker : Component
{
    protected const float TurnSeconds = 0.1f;
    protected const float IdlePoseSeconds = 4;

    public int aim_i;
    public int aim_j;
    public int born_i;
    public int born_j;
    public bool isMoving;

    /// <summary>This figure's copy of the kitchen's speed factor.</summary>
    public float manspd = 1;

    public PathAgent ai = null!;
    public Entity head = null!;
    public ManHead manHead = null!;

    readonly Subscriptions subscriptions = new();
    Tween? turn;

    public Entity body { get; set; } = null!;

    /// <summary>While held, a new destination does not lift a stop.</summary>
    protected virtual bool IsHeld => false;

    /// <summary>How long a figure that waits stands still between two idle poses.</summary>
    protected static float SecondsUntilIdlePose => Rng.Range(2f, 3f);

    public void setBornPos(int i, int j) => (born_i, born_j) = (i, j);

    public void setpos()
    {
        IDebug.Log($"强制 设置位置{-born_i} {-born_j}");
        Entity.Position = Vector3.Zero;
    }

    public virtual void clean()
    {
        manHead.clean();
        subscriptions.Clear();
        Entity.Destroy();
    }

    protected void initWalker()
    {
        ai = Entity.Require<PathAgent>();
        head = Entity.Child("head");
        manHead = head.Require<ManHead>();
        listen(KEvent.new_one_desk_refind_path, refindPath);
        listen(KEvent.man_spd_changed, changeSpd);
        listen(KEvent.man_stop_move, stopMove);
        listen(KEvent.man_start_move, startMove);
    }

    /// <summary>Subscribes for as long as the figure is in the kitchen.</summary>
    protected void listen<TKey>(TKey key, DelegateEvent.EventHandler handler) where TKey : struct, Enum =>
        subscriptions.On(key, handler);

    protected void resetTargetPos(Cell target)
    {
        turn?.Kill();
        (isMoving, aim_i, aim_j) = (true, target.I, target.J);
        startRun();
        if (!IsHeld) ai.CanMove = true;
        ai.WalkTo(target);
    }

    /// <summary>Setting off on a walk abandons the turn, and what was to follow it.</summary>
    protected void turnTo(float yaw, float seconds, Action then)
    {
        turn?.Kill();
        turn = Entity.TweenTurn(new(0, yaw, 0), seconds).Then(then);
    }

    /// <summary>Turns the way that the map gives for those who wait in this cell.</summary>
    protected void faceToWait(Action then) =>
        turnTo(GameManager.getPaiDuiNum(aim_i, aim_j) % 20 * 90 - 180, TurnSeconds, then);

    protected abstract void startRun();

    protected abstract void arrive();

    protected abstract void changeSpd(EventData e);

    protected override void OnUpdate()
    {
        if (!isMoving || !ai.HasArrived) return;
        isMoving = false;
        arrive();
    }

    void refindPath(EventData e)
    {
        if (!isMoving) return;
        IDebug.Log("refindPath---------------");
        ai.SearchPath();
    }

    void stopMove(EventData e) => ai.CanMove = false;

    void startMove(EventData e) => ai.CanMove = true;
}
