namespace Simmer.Game;

/// <summary>
/// Runs the tutorial. No guide shows the overlay itself: it hands in a <see cref="GuideStep"/>, and every frame one
/// rule decides what is seen. A step is on screen only while a finger can reach its target; otherwise it waits out
/// of sight, with the workers moving and its button at home, and it is dropped once its target is gone or tapped.
/// </summary>
public sealed partial class GuildManager : GuideOverlay
{
    /// <summary>The steps that wait, and the one that shows, oldest first.</summary>
    readonly List<GuideStep> steps = [];

    public static GuildManager S { get; private set; } = null!;

    public GuideStep? Shown { get; private set; }

    /// <summary>A feature guide is on screen, or about to be.</summary>
    public bool isGuiding => GetCurGuideType() != GuideType.empty;

    public GuideType GetCurGuideType()
    {
        var step = Shown ?? steps.FindLast(waiting => waiting.DueAt >= Time.Seconds);
        return step is { Topic: > 0 } ? (GuideType)step.Topic : GuideType.empty;
    }

    /// <summary>Takes the overlay down. A step that has not ended comes back once its target is in reach.</summary>
    public void hideGuild()
    {
        IDebug.Log("hideGuild");
        Undress();
        Shown = null;
        HideOverlay();
    }

    protected override void OnCreated()
    {
        S = this;
        hideGuild();
    }

    protected override void OnDestroyed() => RemoveEvent();

    // Late, so that the frame is drawn where its target has moved to in this step.
    protected override void OnLateUpdate()
    {
        if (steps.Count == 0) return;
        while (steps.Find(step => step.IsLost) is { } lost) Drop(lost);

        if (Shown is { } current)
        {
            Arrange(current);
            if (CanShow(current) && liftedFrom?.parent.IsActive != false) return;
            hideGuild();
        }

        if (steps.Find(CanShow) is { } next) Show(next);
    }

    static bool CanShow(GuideStep step) =>
        GameManager.isKitchenLoaded && Time.Seconds >= step.DueAt && step.Target.IsInReach();

    void Begin(GuideStep step)
    {
        if (StepOn(step.Topic) is { } earlier)
        {
            if (earlier.Target == step.Target && earlier.Text == step.Text && earlier.Hand == step.Hand) return;
            Drop(earlier);
        }

        step.DueAt = Time.Seconds + step.Delay;
        steps.Add(step);
    }

    void Show(GuideStep step)
    {
        Shown = step;
        showGuild(step.StopsWorkers);
        Dress(step);
        Arrange(step);

        var announce = step.OnFirstShown;
        step.OnFirstShown = null;
        announce?.Invoke();
    }

    GuideStep? StepOn(GuideTopic topic) => steps.Find(step => step.Topic == topic);

    /// <summary>Ends that topic's step alone: another guide that shows or waits goes on.</summary>
    void End(GuideTopic topic)
    {
        if (StepOn(topic) is { } step) Drop(step);
    }

    void Drop(GuideStep step)
    {
        steps.RemoveAll(other => ReferenceEquals(other, step));
        if (ReferenceEquals(step, Shown)) hideGuild();
    }

    static void Count(int statistic) => StatisticsManager.S.TaskEvent(statistic, 1);
}
