/*
 * Covers the settings pop-up, whose sound switch has to hold over a restart, and the history
 * pop-up, which lists saved records.
 */
namespace Simmer.Game.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_sound_stays_off_over_a_restart_and_the_address_can_be_copied()
    {
        using var game = Play.From(Saves.Fresh);
        game.Tap("btn_set");
        game.Tap("Set/btnSnd");
        Assert.False(AudioManager.S.bgmAudioS!.IsPlaying);

        game.Restart();
        game.Tap("btn_set");
        game.Tap("Set/btnCopy");

        Assert.False(AudioManager.S.bgmAudioS!.IsPlaying);
        Assert.True(game.IsShown("btnSnd/img_off") && game.IsShown("btnVibrate/img_on"));
        Assert.Equal("help@example.com", World.Settings.Clipboard.Text);
    }

    /// <summary>
    /// Rows run from the last record to the first and alternate between x 300 and 450, beginning at
    /// 300. A record without curr_star still gets its row, while an empty or unreadable save gives
    /// none.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("not a list", "")]
    [InlineData("""[{"index":0,"curr_star":1},{"index":1,"curr_star":6},{"index":2}]""", "2@300 1@450 0@300")]
    public void The_history_zigzags_from_the_newest_record(string saved, string rows)
    {
        using var game = Play.From(Saves.Fresh + Saves.Key("_allhistory", saved));
        var history = UIManager.showPopUp(UIPanelType.PopHistory);
        // The rows are read one frame after the pop-up is shown.
        game.Step();

        Assert.Equal(rows, string.Join(' ', history.GetAll<PreOneHistory>()
            .Select(row => $"{row.data.index}@{((Widget)row.Entity.Child("body")).AnchoredPosition.X}")));
    }
}
