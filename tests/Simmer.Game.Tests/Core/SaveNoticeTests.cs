/*
 * Shows four save-damage notices in one game and reads their texts back from the screen. The cases
 * combine a damaged or missing save with a copy to go on from or none, and the wording must differ
 * accordingly.
 */
using System.Globalization;
using Simmer.Host;

namespace Simmer.Game.Tests;

public class SaveNoticeTests
{
    [Fact]
    public void A_restored_save_is_said_to_go_on_from_the_copy_of_the_time_it_was_taken()
    {
        using var game = Play.Start(new() { Save = Saves.MidGame, Language = Language.English });
        var taken = DateTime.UtcNow.AddDays(-9);
        // The damage holds UTC, but the player reads local time, so the expected text is converted
        // first.
        var time = taken.ToLocalTime().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        (SaveDamage Damage, string Begins, string Ends)[] cases =
        [
            (new("/data/save.damaged-1.db", taken), "Your save was damaged.", "folder:\nsave.damaged-1.db"),
            (new(null, taken, Missing: true), "Your save could not be found.", $"made at {time}."),
            (new("/data/save.damaged-1.backup.db", null, Missing: true), "Your save could not be found,\nand its copy",
                "folder:\nsave.damaged-1.backup.db"),
            (new("/data/save.damaged-2.db", null), "Your save was damaged and there is", "folder:\nsave.damaged-2.db"),
        ];

        foreach (var (damage, _, _) in cases) Notice.SaveDamaged(damage);
        game.Step(2);

        var notices = game.Texts.Where(text => text.StartsWith("Your")).ToList();
        // Comparing the counts first makes sure that no notice replaced or hid another.
        Assert.Equal(cases.Length, notices.Count);
        // Beginning and end must match in the same text, so the parts of two notices cannot
        // satisfy one case together.
        Assert.All(cases, each =>
            Assert.Contains(notices, text => text.StartsWith(each.Begins) && text.EndsWith(each.Ends)));
        Assert.Contains(notices, text => text.Contains($"damaged.\nPlay goes on from the copy\nmade at {time}."));
        Assert.DoesNotContain(notices, text => text.Contains("last start"));
    }
}
