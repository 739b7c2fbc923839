namespace Simmer.Engine;

/// <summary>What a frame-stepped task waits for before its next step.</summary>
public readonly record struct Wait(long Steps, Func<bool>? Condition = null)
{
    public static Wait Frame => new(1);

    public static Wait Seconds(float seconds) => new(Time.StepsIn(seconds));

    public static Wait Until(Func<bool> condition) => new(1, condition);
}
