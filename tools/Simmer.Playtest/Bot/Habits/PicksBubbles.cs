namespace Simmer.Playtest;

/// <summary>Every quarter of a minute, picks the bulbs and diamonds that have come up over the cooks' heads.</summary>
sealed class PicksBubbles : Habit
{
    readonly Reminder round = new(seconds: 15);
    bool isPicking;

    public override bool InKitchen() =>
        isPicking = (isPicking || round.Rings()) && GameManager.kv.kMan.allcooker.Where(IsWorthPicking).Any(TapBubble);

    /// <summary>All diamonds but the first ask for a video.</summary>
    bool IsWorthPicking(Man cook) =>
        cook.manHead.currState == HeadState.linggan || cook.manHead.currState == HeadState.diamond && WantsVideo;
}
