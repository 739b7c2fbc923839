/*
 * Checks what touches do in the kitchen: hurrying the staff, and picking the bulbs and other
 * bubbles over their heads. Most tests use the small Stall with its one Cook, put a bubble on the
 * cook's manHead, and touch at or near BubbleOf. HeadAndBulbs then gives the state of that head
 * and the number of bulbs in the scene, which must change together.
 */
using static Simmer.Game.Tests.TheKitchen;

namespace Simmer.Game.Tests;

public class TouchTests
{
    [Fact]
    public void A_tap_hurries_the_staff_until_a_while_after_the_last_one()
    {
        using var game = Stall();
        var hold = Global.TapSpeedUpMs / 1000.0;

        KSpd.S.stopOnceClick();
        game.TapAt(OpenGround);
        // One tap alone changes nothing; the speed rises only with the second, a tenth of a second
        // later.
        Assert.Equal(1, Cook.manspd);

        game.Wait(0.1);
        game.TapAt(OpenGround);
        Assert.Equal(Global.TapSpeedUpPercent / 100f, Cook.manspd);

        game.Wait(hold / 2);
        game.TapAt(OpenGround);
        // The third tap came halfway through the hold and starts it anew, so the full time passes
        // from there, not the remaining half.
        Assert.Equal(hold, game.WaitUntil(() => Cook.manspd == 1), 0.05);
    }

    /// <summary>
    /// A bulb is picked at a distance of 115 but not at 130, and not even by a direct hit if
    /// something in the interface takes the touch.
    /// </summary>
    [Theory]
    [InlineData(115, false, true)]
    [InlineData(130, false, false)]
    [InlineData(0, true, false)]
    public void A_touch_picks_a_bulb_that_is_near_and_not_behind_the_interface(int miss, bool covered, bool picked)
    {
        using var game = Stall();
        game.WaitUntil(() => Cook.state == ManState.action_qie);
        Cook.manHead.AddLingGan();
        // The cover is there in all three cases, so what matters is whether it takes touches, not
        // that it lies on top.
        var cover = UIManager.ui_click_effect.AddChild(new Widget { Size = Screen.Size * 2 });
        cover.Add(new Image { TakesTouches = covered });

        game.TapAt(Play.BubbleOf(Cook) + new Vector2(miss, 0));

        Assert.Equal(picked ? (HeadState.empty, 0) : (HeadState.linggan, 1), HeadAndBulbs);
    }

    [Fact]
    public void A_swipe_picks_the_bulb_that_it_passes_and_hurries_the_staff()
    {
        using var game = Stall();
        game.WaitUntil(() => Cook.state == ManState.action_qie);
        Cook.manHead.AddLingGan();
        // At 200, both ends of the swipe are farther off than the miss of 130 that picks nothing,
        // so only the passing can pick the bulb.
        var reach = new Vector2(0, 200);

        game.Drag(Play.BubbleOf(Cook) - reach, Play.BubbleOf(Cook) + reach);

        Assert.Equal((HeadState.empty, 0), HeadAndBulbs);
        Assert.True(Cook.manspd > 1);
    }

    [Fact]
    public void A_touch_on_a_bubble_before_the_interface_stands_does_nothing()
    {
        // Built directly and not through Play.From, because the touch must come as soon as the
        // first cook exists. While kv or kMan is still null the comparison is false and the wait
        // goes on.
        using var game = new Play(new() { Save = Saves.MidGame });
        game.WaitUntil(() => GameManager.kv?.kMan?.allcooker.Count > 0);
        Roster.allcooker[0].manHead.AddDiamond();

        game.TapAt(Play.BubbleOf(Roster.allcooker[0]));

        Assert.Equal(HeadState.diamond, Roster.allcooker[0].manHead.currState);
    }

    [Fact]
    public void An_automatic_pick_ends_with_its_bulb()
    {
        using var game = Stall();
        var picks = 0;
        Eee.on(UIEvent.show_fly_linggan, _ => picks++);
        GameManager.isAutoGetLinGan = true;

        Cook.manHead.AddLingGan();
        game.Wait(1.1);
        Cook.manHead.AddLingGan();
        // The first bulb is picked within the 1.1 seconds. The second gives way to a diamond at
        // once, so its planned pick must lapse: the count stays at 1 and the diamond is not taken
        // in its place.
        Cook.manHead.AddDiamond();
        game.Wait(2);

        Assert.Equal(1, picks);
        Assert.Equal((HeadState.diamond, 0), HeadAndBulbs);
    }

    [Fact]
    public void A_bulb_outlasts_a_level_up_and_then_expires()
    {
        using var game = Stall();
        Cook.manHead.AddLingGan();

        Cook.showUpgradeEff();

        // The life of the bulb runs on from when it appeared; the level-up effect neither removes
        // it nor starts its time again.
        Assert.Equal(Global.BulbLifeSeconds, game.WaitUntil(() => HeadAndBulbs != (HeadState.linggan, 1), 60), 0.05);
        Assert.Equal((HeadState.empty, 0), HeadAndBulbs);
    }

    [Fact]
    public void Bulbs_keep_coming_after_a_rebuild_and_never_exceed_their_limit()
    {
        using var game = Play.From(Saves.MidGame);
        Eee.send(UIEvent.updesk_lvup_gaizao);
        var most = 0;

        for (var second = 0; second < 120; second++)
        {
            game.Wait(1);
            most = Math.Max(most, GameManager.total_linggan_in_scene);
            // Checked every second, as a bulb that vanished in the rebuild without being counted
            // off would use up part of the limit for good.
            Assert.Equal(Workers.Count(man => man.manHead.currState == HeadState.linggan), HeadAndBulbs.bulbs);
        }

        // Equality says two things: the limit was never passed in any sample, and it was reached,
        // so bulbs did keep coming.
        Assert.Equal(GameManager.lingganData.max, most);
    }

    [Fact]
    public void An_applicant_comes_once_waits_in_its_place_and_keeps_its_bubble_through_a_guide()
    {
        using var game = Play.From(Saves.LateGame);

        game.Wait(Global.ApplicantGapSeconds + 10);
        // The event clears other bubbles for the sake of a guide; the applicant's must survive it,
        // or nobody could be hired.
        Eee.send(UIEvent.guide_clear_other_paopao, HeadState.diamond);

        var applicant = Assert.Single(Roster.allSpeStaff);
        Assert.Equal(GameManager.kv.yingpinStaffs[0].id, applicant.spe_id);
        Assert.Equal(Cells.Of(GameManager.kitchenData.staffXY).Position, applicant.Entity.Position);
        Assert.True(applicant.manHead.haveYingPin());
    }

    static (HeadState head, int bulbs) HeadAndBulbs => (Cook.manHead.currState, GameManager.total_linggan_in_scene);
}
