/*
 * Builds guide steps that each point at one button and hands them to Begin, where they wait until
 * the button is in reach. The mission guide only frames its button, and the save records when it
 * is over. The star, restaurant level and cash-out guides lift theirs onto the overlay, stop the
 * workers, and come as start and finish pairs that count one statistic each.
 */
namespace Simmer.Game;

// The guides of a single tap on a button of the main screen.
public sealed partial class GuildManager
{
    /// <summary>
    /// Arrange flips this pose when target X + 130 passes Screen.Width - 60, so the hand then
    /// stands 130 to the left.
    /// </summary>
    static HandPose FromLowerRight => new(130, -100, 220, Mirrored: true);

    public bool IsGuideOver_Mission() => IsGuideOver_Type(GuideKey.Mission);

    public void StartGuide_Mission1(object? data) => StartGuide_Mission();

    /// <summary>
    /// True means that the step went to Begin, not that it is on screen yet.
    /// </summary>
    public bool StartGuide_Mission()
    {
        if (IsGuideOver_Mission()) return false;
        // Being shown once is enough to record the guide as over; the step itself stays until it
        // is tapped or ended.
        Begin(Framed(GuideTopic.Mission, UIMainView.S.btn_mission) with
        {
            OnFirstShown = () => EndGuide_Mission(endShow: false),
        });
        return true;
    }

    public void EndGuide_Mission(bool endShow)
    {
        MarkOver(GuideKey.Mission, GuideType.mission);
        if (endShow) End(GuideTopic.Mission);
    }

    public void startGuildClickStar() =>
        Begin(Lifted(GuideTopic.Star, UIMainView.S.btn_star.Entity, TextId.GuideStar, Stat.StarGuideStarted) with
        {
            Hand = new(130, 0, -90),
        });

    public void finishGuildClickStar() => Finish(GuideTopic.Star, Stat.StarGuideFinished);

    public void startGuildUpKitchen()
    {
        var (button, light) = (TopBar.S!.btn_update.Entity, TopBar.S.btn_update_guild_light);
        Begin(Lifted(GuideTopic.RestaurantLevel, button, TextId.GuideRestaurantLevel, Stat.RestaurantGuideStarted) with
        {
            Ornament = light,
            Hand = new(-30, -140, 160),
            CharacterY = 200,
        });
    }

    public void finishGuildUpKitchen() => Finish(GuideTopic.RestaurantLevel, Stat.RestaurantGuideFinished);

    public void startGuildClickRedBag() =>
        Begin(Lifted(GuideTopic.CashOut, UIMainView.S.sp_diamond, TextId.GuideCashOut, Stat.CashOutGuideStarted) with
        {
            Hand = new(0, -130, 180),
            CharacterY = 100,
        });

    public void finishGuildClickRedBag() => Finish(GuideTopic.CashOut, Stat.CashOutGuideFinished);

    static GuideStep Framed(GuideTopic topic, Button button) => new()
    {
        Topic = topic,
        Target = GuideTarget.Of(button),
        Frame = GuideStep.Window(140, 140),
        Hand = FromLowerRight,
    };

    static GuideStep Lifted(GuideTopic topic, Entity button, int text, int shownEvent) => new()
    {
        Topic = topic,
        Target = new(button),
        Text = text,
        StopsWorkers = true,
        OnFirstShown = () => Count(shownEvent),
    };

    /// <summary>
    /// A tap has usually dropped the step already, and End then does nothing, but the finish is
    /// counted either way.
    /// </summary>
    void Finish(GuideTopic topic, int finishedEvent)
    {
        End(topic);
        Count(finishedEvent);
    }
}
