/*
 * Plays the opening guide in each variant, from the gift of gold through two upgrades to the
 * closing words. The step counter of the tutor tells how far it has come, and 4 means that it is
 * over.
 */
using static Simmer.Game.Tests.TheTutorial;

namespace Simmer.Game.Tests;

public class FirstStepsTests
{
    [Theory]
    [InlineData("v1"), InlineData("v2"), InlineData("v3"), InlineData("v4")]
    public void The_gift_is_paid_once_and_buys_both_upgrades(string variant)
    {
        using var game = Play.Start(new() { Variant = variant });
        Assert.Contains($"{Global.TutorialGold}", game.Texts);

        // Two quick taps must not pay the gift twice, hence the exact balance below.
        game.TapAt(Screen.Size / 2, times: 2);
        Assert.Equal(Global.TutorialGold, game.Gold);
        game.FollowGuides();

        Assert.Equal((2, 2, 4), (GameManager.km.upmanlv, GameManager.km.updesklv, Tutor.getStep()));
        game.AssertFree();
    }

    [Fact]
    public void Only_the_lifted_button_answers_and_the_closing_words_outlast_a_hasty_tap()
    {
        using var game = Showing(GuideTopic.FirstSteps, GuildManager.StaffStep);
        game.TapAt(UIMainView.S.btn0.Widget.ScreenBounds.Centre);
        // The tap on btn0 bought nothing: its level is still 1 and the guide has not moved.
        Assert.Equal((1, GuildManager.StaffStep), (GameManager.km.upfoodlv, Tutor.getStep()));

        for (var upgrade = 0; upgrade < 2; upgrade++)
        {
            game.FollowGuideStep();
            game.AwaitGuideStep();
        }

        // This tap comes too early and is ignored; the same tap a second later ends the guide.
        game.TapAt(Screen.Size / 2);
        Assert.True(game.IsGuided);
        game.Wait(1);
        game.TapAt(Screen.Size / 2);
        AssertNothingIsHeld();
    }

    [Fact]
    public void A_save_can_skip_them()
    {
        using var game = Play.From(Saves.Key("guildonce", 1));
        game.AssertFree();
    }
}
