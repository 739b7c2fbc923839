/*
 * Spoils a screen on purpose and expects the screen check to name the damage, once for a missing
 * sprite and once for each kind of unreadable text.
 */
using Simmer.Desktop;

namespace Simmer.Game.Tests;

public sealed class ScreenCheckTests
{
    [Theory]
    [InlineData("Far too many words for the plate that shows the gold, and then some more", "is clipped")]
    [InlineData("{0}", "has a value missing")]
    [InlineData("\U0010FFFD", "lacks a glyph")]
    [InlineData("라면", "is shrunk")]
    public void The_check_finds_a_missing_sprite_and_a_text_that_a_player_could_not_read(string text, string problem)
    {
        using var game = Play.From(Saves.Fresh);
        // The shot's own action does the damage: it asks for a sprite that does not exist and
        // squeezes the gold text into a width of 130.
        var shot = new Shot("spoiled", null, _ =>
        {
            AtlasManager.GetSpriteByUrl("ui/nowhere");
            (TopBar.S.txt_gold.Value, TopBar.S.txt_gold.Widget.Width) = (text, 130);
        });

        var problems = new ScreenCheck(new Fonts()).Problems(game, shot);

        Assert.Contains("there is nothing at ui/nowhere", problems);
        // The message must also end with the name of the spoiled text, so the same problem
        // elsewhere does not count.
        Assert.Contains(problems, found => found.Contains(problem) && found.EndsWith("txt_gold"));
    }
}
