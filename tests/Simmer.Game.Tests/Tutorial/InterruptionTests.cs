/*
 * Breaks into guides at awkward moments and checks that the player can always go on. The main test
 * crosses every step of every lesson with every entry of Interruptions, each in a game of its own.
 * The others take single cases: bubbles that expire, guides that wait behind others, a hidden
 * panel, stacked diamonds and the gift cook's offer. Most follow the same path: show a guide,
 * disturb it, follow what still comes, then check the state.
 */
using static Simmer.Game.Tests.TheTutorial;

namespace Simmer.Game.Tests;

public class InterruptionTests
{
    /// <summary>
    /// The names serve as case labels and as keys for the later test data. The pop-up entry also
    /// checks by itself that the guide lets go while the pop-up is open.
    /// </summary>
    static readonly Dictionary<string, Action<Play>> Interruptions = new()
    {
        ["restart"] = game => game.Restart(),
        ["a night in the background"] = game => game.Background(TimeSpan.FromHours(8)),
        ["rebuild"] = _ => Eee.send(UIEvent.updesk_lvup_gaizao),
        ["pop-up"] = game =>
        {
            UIManager.showPopUp(UIPanelType.Set);
            game.Step();
            AssertNothingIsHeld();
        },
    };

    public static TheoryData<GuideTopic> Topics => [.. Lesson.All.Select(lesson => lesson.Topic)];

    [Theory, MemberData(nameof(Topics))]
    public void No_interruption_at_any_step_leaves_the_player_stuck(GuideTopic topic)
    {
        // Index pairs each step with its position, which Showing needs to play up to it.
        var cases = from step in Lesson.On(topic).Steps.Index() from name in Interruptions.Keys select (step, name);
        Assert.All(cases, each =>
        {
            using var game = Showing(topic, each.step.Index);

            Interruptions[each.name](game);
            game.FollowAll();

            game.AssertFree();
            // A guide that is reached but still queued would mean that the interruption had lost
            // it.
            Assert.DoesNotContain(Tutor.guideNeedList, guide => guide.IsReached);
            Assert.Equal(4, Tutor.getStep());
            if (topic == GuideTopic.GiftCook) Assert.Equal(1, GameManager.kc.getSpecialStaffLv(KView.GuideStaffId));
        });
    }

    [Theory]
    [InlineData(GuideTopic.Bulb), InlineData(GuideTopic.Diamond)]
    public void A_bubble_that_expires_takes_its_guide_along(GuideTopic topic)
    {
        using var game = Showing(topic);
        Assert.True(Man.isInGuild);

        // Nobody taps here; the guide must end by itself when the bubble goes.
        game.WaitUntil(() => !game.IsGuided, atMostSeconds: 120);

        game.AssertFree();
    }

    [Theory]
    [InlineData(GuideTopic.Bulb), InlineData(GuideTopic.Diamond)]
    public void A_bubble_that_waited_behind_another_guide_lasts_its_whole_life_once_shown(GuideTopic topic)
    {
        using var game = Showing(GuideTopic.Star);
        if (topic == GuideTopic.Bulb) GameManager.kv.Guide_LingGan(null);
        else GameManager.kv.Guide_Diamond(null);
        // The bubble waits behind the star guide for all but 3 seconds of its life. The 5 seconds
        // after it is shown bring the sum to 2 beyond that life, so it survives only if its time
        // starts at the showing.
        game.Wait(Global.HeadDiamondLifeSeconds - 3);

        game.FollowGuideStep();
        Assert.Equal(topic, game.AwaitGuideStep()?.Topic);
        game.Wait(5);

        Assert.Equal([topic], game.FollowAll());
    }

    [Fact]
    public void A_lifted_button_goes_home_while_the_panel_is_hidden_and_is_asked_for_again()
    {
        using var game = Showing(GuideTopic.Star);
        // The guide lifts the button out of its panel, so its place is noted to prove that it
        // returns there.
        var place = UIMainView.S.btn_star.Entity.Position;

        Eee.send(UIEvent.hide_show_main_top_gold, false);
        game.Wait(1);
        AssertNothingIsHeld();
        Eee.send(UIEvent.hide_show_main_top_gold, true);

        Assert.Equal([GuideTopic.Star], game.FollowAll());
        Assert.Equal(place, UIMainView.S.btn_star.Entity.Position);
    }

    [Fact]
    public void A_second_guide_waits_until_the_first_is_done()
    {
        using var game = Showing(GuideTopic.Bulb);

        // Both requests arrive while the bulb guide is up and must be served afterwards in the
        // order they were made.
        Tutor.startGuildClickRedBag();
        Tutor.startGuildClickStar();
        game.Step();

        Assert.Equal([GuideTopic.Bulb, GuideTopic.CashOut, GuideTopic.Star], game.FollowAll());
        game.AssertFree();
    }

    [Fact]
    public void Two_diamonds_under_one_finger_do_not_cost_the_first_its_prize_and_its_guide()
    {
        using var game = Play.Start(new() { Save = Lesson.On(GuideTopic.CashOut).Save });
        foreach (var cook in TheKitchen.Roster.allcooker)
        {
            // Puts all cooks on one spot, so that a single tap meets several diamonds; just one
            // may open its result.
            cook.Entity.Position = TheKitchen.Cook.Entity.Position;
            cook.manHead.AddDiamond();
        }

        game.TapAt(Play.BubbleOf(TheKitchen.Cook));

        Assert.Single(Scene.FindAll<ZhuanResult>());
        Assert.Equal([GuideTopic.CashOut], game.FollowAll(quietSeconds: 8));
    }

    [Fact]
    public void A_button_that_declines_the_tap_still_lets_the_player_go()
    {
        using var game = Play.From(Saves.Fresh + Saves.Key("guildstep", GuildManager.StaffStep));
        // With the total equal to the current row's id, the guided button declines the tap, and
        // the guide must end regardless.
        GameManager.total_upman_id = GameManager.upmanData.id;

        game.FollowGuides();

        game.AssertFree();
    }

    [Theory]
    [InlineData("restart"), InlineData("rebuild")]
    public void The_gift_cook_outlasts_an_interruption_of_her_offer(string interruption)
    {
        using var game = Showing(GuideTopic.GiftCook);
        game.FollowGuideStep();
        // Makes sure that the offer is open, so that the interruption falls between the offer and
        // the hiring.
        Assert.Equal(UIPanelType.PopNewStaffPanel, Play.TopPopUp?.Name);

        Interruptions[interruption](game);
        game.FollowAll();

        Assert.Equal(1, GameManager.kc.getSpecialStaffLv(KView.GuideStaffId));
        // The level of 1 shows that she was hired once; here no one may be left with an offer
        // still pending.
        Assert.DoesNotContain(TheKitchen.Roster.allSpeStaff, man => man.manHead.haveYingPin());
    }
}
