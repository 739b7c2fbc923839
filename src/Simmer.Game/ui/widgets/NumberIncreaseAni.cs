/*
 * Counts a whole number from a start to an end value over half a second. SetAnimData must run
 * before AddAnimStart, whose tween changes only curValue; OnUpdate copies that into the localised
 * text until EndAnim stops it.
 */
namespace Simmer.Game;

/// <summary>The star bonus counting up; its template's animation starts and ends the count.</summary>
public sealed class NumberIncreaseAni : Component
{
    public required Text changeTxt;

    int startValue;
    int endValue;
    int curValue;
    Tween? tween;
    bool startSwitch;

    public void SetAnimData(int startV, int endV) => (startValue, endValue, curValue) = (startV, endV, startV);

    public void AddAnimStart()
    {
        startSwitch = true;
        // Drops a count still running, so that two tweens do not write curValue at once.
        tween?.Kill();
        tween = Entity.TweenValue(curValue, endValue, 0.5f, value =>
        {
            curValue = (int)MathF.Round(value);
            IDebug.Log("数字变化", curValue);
        });
        IDebug.Log("动画开始", startValue, endValue);
    }

    public void EndAnim()
    {
        startSwitch = false;
        curValue = endValue;
        IDebug.Log("动画结束", startValue, endValue);
    }

    protected override void OnUpdate()
    {
        if (startSwitch) changeTxt.Value = LangManager.getStringById(TextId.StarBonus, curValue);
    }
}
