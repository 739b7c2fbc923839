/*
 * Switches the courier's animation through the inherited setState, which ignores a repeat of the
 * current act and does nothing until init has found an Animator. The box acts end in checkAniEnd,
 * which starts the act that follows.
 */
namespace Simmer.Game;

/// <summary>The courier's animations.</summary>
public sealed class WaimaiAni() : BodyAni<WaimaiActState>(WaimaiActState.empty)
{
    const float NearlyOver = 0.9f;

    public void startComing() => setState(WaimaiActState.coming);

    public void startDown() => setState(WaimaiActState.down);

    public void startStand() => setState(WaimaiActState.stand);

    public void startUp() => setState(WaimaiActState.up);

    public void startLeave() => setState(WaimaiActState.leaving);

    public void startSpecialStand1() => setState(WaimaiActState.specialstand);

    public void startRun() => setState(WaimaiActState.run);

    /// <summary>Moves on once the box is up or down, and reports which; otherwise reports empty.</summary>
    public WaimaiActState checkAniEnd()
    {
        // Kept before setState overwrites it, so up is reported once; the next call finds leaving
        // and reports empty.
        var ending = state;
        if (ending is not (WaimaiActState.up or WaimaiActState.down) || !isPast(ending, NearlyOver))
            return WaimaiActState.empty;

        setState(ending == WaimaiActState.up ? WaimaiActState.leaving : WaimaiActState.stand);
        return ending;
    }
}
