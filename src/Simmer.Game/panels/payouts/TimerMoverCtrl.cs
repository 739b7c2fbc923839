/*
 * Shows a count of seconds and shrinks its entity to almost nothing once the count is spent; an
 * event under the component's own type starts or restarts it.
 */
namespace Simmer.Game;

/// <summary>A countdown that is started over the bus, and hides itself when it has run out.</summary>
public class TimerMoverCtrl : Component
{
    const float HiddenScale = 0.001f;

    public required Text timeLeft;
    public required TimeType type;

    protected int leftTime;

    protected override void OnCreated()
    {
        Eee.on(type, StartTimeMoving);
        TimeMoving();
    }

    protected override void OnDestroyed() => Eee.off(type, StartTimeMoving);

    /// <summary>
    /// Writes first and counts down after: started with 3 it shows 3, 2, 1, and the call that
    /// writes 0 also hides. On creation leftTime is 0, so it hides at once.
    /// </summary>
    protected virtual void TimeMoving()
    {
        timeLeft.Value = TimeUtil.formateTime(leftTime, showHours: false);
        if (--leftTime >= 0) return;
        Entity.LocalScale = new(HiddenScale);
        CancelCalls();
    }

    protected virtual void StartTimeMoving(EventData e)
    {
        Entity.LocalScale = Vector3.One;
        leftTime = (int)e.data!;
        CancelCalls();
        CallEvery(1, 1, TimeMoving);
        TimeMoving();
    }
}
