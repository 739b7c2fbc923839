namespace Simmer.Playtest;

// A player who knows nothing about the game, and goes by what the tutorial's overlay draws.
public sealed partial class Play
{
    /// <summary>Where the fingertip is along the hand, and how far the eye follows it.</summary>
    const float Fingertip = 60, FollowedTo = 230, Stride = 10;

    /// <summary>The kitchen ignores a finger that comes sooner than a person's could after a tap on a button.</summary>
    const double ReactionSeconds = 0.2;

    /// <summary>The tutorial's overlay covers the game.</summary>
    public bool IsGuided => Component.IsAlive(GuildManager.S) && GuildManager.S.overlay.IsActive;

    /// <summary>Where the overlay asks for a tap; nowhere while it only asks the player to look and wait.</summary>
    public Vector2? GuidedPoint()
    {
        if (!IsGuided) return null;
        var guide = GuildManager.S;
        if (guide.txt_next.Entity.IsActive) return guide.canClick ? Screen.Size / 2 : null;
        if (!guide.sp_hand.IsActive) return null;

        // Other things, such as the flying box, may be in the frame too.
        for (var along = Fingertip; along <= FollowedTo; along += Stride)
        {
            var point = guide.sp_hand.ToWorld(new(0, -along, 0)).XY();
            var hit = Canvas.HitTest(point)?.Entity;
            var isOnTarget = guide.Shown?.Target.Entity is Widget target
                ? hit?.GetAbove<Button>()?.Entity.IsUnder(target) == true
                : hit is null;
            if (isOnTarget) return point;
        }

        return null;
    }

    /// <summary>Waits for the next step, if one comes, and leaves any pop-up that has no step of its own.</summary>
    public GuideStep? AwaitGuideStep(double atMostSeconds = 20)
    {
        const double SecondsInPopUp = 1.5;
        for (var waited = 1; !IsGuided && waited <= Time.StepsIn(atMostSeconds); waited++)
        {
            if (waited % Time.StepsIn(SecondsInPopUp) == 0) TryLeavePopUp();
            else Step();
        }

        return GuildManager.S.Shown;
    }

    /// <summary>Does what the step on screen asks and returns it, unless there is none or it goes by itself.</summary>
    public GuideStep? FollowGuideStep()
    {
        if (!IsGuided) return null;
        var step = GuildManager.S.Shown;
        Wait(ReactionSeconds);
        WaitUntil(() => !StillShows() || GuidedPoint() is not null, what: $"the {step?.Topic} guide points somewhere");
        if (!StillShows()) return null;

        var point = GuidedPoint()!.Value;
        var landsOn = Canvas.HitTest(point)?.Entity.Path ?? "the kitchen";
        TapAt(point);
        return StillShows() ? throw new PlayException($"The {step?.Topic} guide ignored a tap on {landsOn}.") : step;

        bool StillShows() => IsGuided && ReferenceEquals(step, GuildManager.S.Shown);
    }

    /// <summary>
    /// Follows one step after another until none has come for a while, and returns them. A pop-up that a step opens
    /// and no step leads out of is left open.
    /// </summary>
    public List<GuideStep> FollowGuides(double quietSeconds = 2)
    {
        List<GuideStep> followed = [];
        for (var quiet = 0; quiet <= Time.StepsIn(quietSeconds); quiet++)
        {
            if (IsGuided) quiet = 0;
            if (FollowGuideStep() is { } step) followed.Add(step);
            if (followed.Count > 50) throw new PlayException($"The {followed[^1].Topic} guide never ends.");
            Step();
        }

        return followed;
    }
}
