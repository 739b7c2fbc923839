/*
 * Tests which guides come, in what order, and what happens to those that cannot be shown. Each
 * test starts from a save that makes certain guides due, follows them with FollowAll or step by
 * step, and compares the topics met. Guides that are still waiting stand in guideNeedList, so an
 * empty list means that none was left behind. A topic appears once per followed step, which is why
 * a guide of two steps is listed twice.
 */
using static Simmer.Game.Tests.TheTutorial;

namespace Simmer.Game.Tests;

public class GuideQueueTests
{
    static Action<SaveTable> FarOnWithoutGuides =>
        Saves.Levels(branch: 1, level: 50) + Saves.SignedIn + Saves.PastFirstSteps
        + Saves.Key(GuideKey.RestaurantLevel, 1);

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Whoever_follows_the_hand_from_a_new_save_meets_every_guide(bool restartsAtEachStep)
    {
        using var game = Play.New();
        HashSet<(GuideTopic Topic, int? Text, HandPose? Hand)> met = [];
        FollowWhatComes(quietSeconds: 2);
        // With this much gold, no upgrade in the loop below fails for want of money.
        GameManager.addGold(BigInteger.Pow(10, 30), showFlyGold: false);
        GameManager.sellFoodAndGetExp(100_000);

        while (GameManager.getTwolv() < Global.MapUnlockLevel)
        {
            // Raises whichever of the two levels lags, and the upmanlv side on a tie, so both
            // climb together towards the map's unlock level.
            game.TryTap(GameManager.km.updesklv < GameManager.km.upmanlv ? UIMainView.S.btn2 : UIMainView.S.btn1);
            FollowWhatComes(quietSeconds: 1.6);
        }

        GameManager.kc.addKitchenStarExp(1);
        FollowWhatComes(quietSeconds: 8);

        // The cash-out guide follows the first diamond, which a restart at its guide takes away.
        var missed = Enum.GetValues<GuideTopic>().Except(met.Select(step => step.Topic));
        Assert.Equal(restartsAtEachStep ? [GuideTopic.CashOut] : [], missed);
        Assert.Empty(Tutor.guideNeedList);
        Assert.Equal(1, GameManager.kc.getSpecialStaffLv(KView.GuideStaffId));
        if (!restartsAtEachStep) Assert.Equal([KView.GuideStaffId], GameManager.kc.getStaffBattleID());
        game.AssertFree();

        void FollowWhatComes(double quietSeconds)
        {
            while (game.AwaitGuideStep(quietSeconds) is { } step)
            {
                // Add is true only for a step not met before. With restarts on, such a step is
                // answered by a restart; when it comes back it is already known and gets followed,
                // so the loop moves on.
                if (met.Add((step.Topic, step.Text, step.Hand)) && restartsAtEachStep) game.Restart();
                else game.FollowGuideStep();
            }
        }
    }

    [Fact]
    public void Guides_that_are_all_due_come_one_after_another()
    {
        using var game = Play.From(FarOnWithoutGuides + Saves.Key(GuideKey.QueueWasRegistered, 1));

        // Topics of zero or below are left out, and the several steps of one guide count once.
        var topics = game.FollowAll().Where(topic => topic > 0).Distinct().ToList();

        Assert.Equal(7, topics.Count);
        Assert.Equal(GuideTopic.Bulb, topics[0]);
        Assert.Empty(Tutor.guideNeedList);
        game.AssertFree();
    }

    [Fact]
    public void An_old_player_is_given_the_cook_and_spared_all_but_the_bubbles_for_good()
    {
        using var game = Play.From(FarOnWithoutGuides);
        game.Restart();

        Assert.Equal(1, GameManager.kc.getSpecialStaffLv(KView.GuideStaffId));
        Assert.True(Tutor.IsGuideOver_FirstStaffIcon());
        Assert.All(Tutor.guideNeedList, guide => Assert.True(guide.tp is GuideType.lingan or GuideType.money));
    }

    [Fact]
    public void A_guide_with_nothing_to_point_at_does_not_hold_up_the_next()
    {
        // The order guide is still open, but with 99 orders done today it has nothing to show. The
        // branch guide comes all the same, and the order guide is not marked as over.
        using var game = Play.From(
            Lesson.On(GuideTopic.Branch).Save + Saves.Without(GuideKey.Order) + Saves.OrdersDoneToday(99));

        Assert.Equal([GuideTopic.Branch, GuideTopic.Branch], game.FollowAll());
        Assert.False(Tutor.IsGuideOver_Order());
    }

    [Fact]
    public void The_put_on_duty_guide_passes_over_an_ordered_cook_who_is_not_hired()
    {
        // Mei has an order under way at level 0, which means not hired, so only Bori can be put on
        // duty.
        using var game = Play.From(Saves.MidGame + Saves.Without(GuideKey.Staff)
            + StaffSaves.Team((Bori, 1), (Mei, 0)) + Saves.Order((Mei, 0, 4)));

        Assert.Equal([GuideTopic.Staff, GuideTopic.Staff], game.FollowAll());

        Assert.Equal([Bori], GameManager.kc.getStaffBattleID());
    }

    [Fact]
    public void A_guide_that_is_due_at_the_start_waits_for_the_queued_pop_ups()
    {
        using var game = Play.From(Lesson.On(GuideTopic.Mission).Save + StaffSaves.SignInDue(daysSigned: 0));
        // Gives the sign-in panel time to open; the guide must hold nothing while it stands.
        game.Wait(3);
        Assert.Equal(UIPanelType.SignPanel, Play.TopPopUp?.Name);
        AssertNothingIsHeld();

        Assert.Equal([GuideTopic.Mission], game.FollowAll(quietSeconds: 8));
    }
}
