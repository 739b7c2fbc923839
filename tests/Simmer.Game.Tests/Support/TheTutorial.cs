/*
 * Starts a game at a chosen guide step, follows guides until they stop coming and checks that the
 * player is let go. The caller of Showing must dispose the game it gets. The checks read the
 * GuildManager singleton and so speak of the game that is running.
 */
namespace Simmer.Game.Tests;

/// <summary>Short ways to the guides, for the tests of them.</summary>
static class TheTutorial
{
    public static GuildManager Tutor => GuildManager.S;

    public static Play Showing(GuideTopic topic, int step = 0)
    {
        var lesson = Lesson.On(topic);
        var game = Play.Start(new() { Save = lesson.Save });
        try
        {
            lesson.PlayTo(game, step);
            return game;
        }
        catch
        {
            // A caller whose lesson fails on the way never receives the game and cannot dispose
            // it, so it is closed here.
            game.Dispose();
            throw;
        }
    }

    /// <summary>Follows the guides, through their pop-ups, until none comes any more.</summary>
    public static List<GuideTopic> FollowAll(this Play game, double quietSeconds = 5)
    {
        List<GuideTopic> followed = [];
        while (game.AwaitGuideStep(quietSeconds) is not null)
        {
            if (game.FollowGuideStep() is { } step) followed.Add(step.Topic);
            Assert.True(followed.Count < 30, "The guides never end.");
        }

        return followed;
    }

    public static void AssertNothingIsHeld()
    {
        Assert.False(Tutor.overlay.IsActive);
        Assert.False(Man.isInGuild);
        Assert.Empty(Tutor.overlay.GetAll<Button>());
    }

    /// <summary>
    /// Beyond the released overlay, the gold has to grow from its present amount, which proves that
    /// the kitchen still works.
    /// </summary>
    public static void AssertFree(this Play game)
    {
        game.LeavePopUps();
        AssertNothingIsHeld();
        Assert.False(Tutor.isGuiding);
        Assert.True(game.CanTap("down/btn0"));
        var gold = game.Gold;
        game.WaitUntil(() => game.Gold > gold);
    }
}
