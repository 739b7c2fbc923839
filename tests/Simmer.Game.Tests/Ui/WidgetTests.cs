/*
 * Tries single widgets on the canvas of a running game. The test framework constructs the class
 * anew for each test, so each one gets its own game from a fresh save and Dispose ends it. A test
 * builds its widget on Stage, feeds it data or taps, lets play time pass with Wait and then reads
 * what the player would see.
 */
using Simmer.Content;

namespace Simmer.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Play game = Play.From(Saves.Fresh);

    static Widget Stage => UIManager.canvas;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_progress_bar_never_overfills_and_says_done_only_at_the_end()
    {
        var bar = Stage.Progress("bar", 208);

        bar.SetData(5, 3);
        // 5 of 3 is held at 3/3, and the full icon is 200 wide within a bar of 208.
        Assert.Equal(("3/3", 200), (bar.txt.Value, bar.icon.Widget.Width));
        // The percentage is cut off, not rounded: rounding 99.9 would show 100% before the end.
        bar.SetData(0.999f);
        Assert.Equal("99%", bar.txt.Value);
        bar.SetData(1f);
        Assert.Equal(LangManager.getStringById(TextId.ProgressDone), bar.txt.Value);
    }

    [Fact]
    public void A_cost_button_refuses_without_diamonds_and_is_dead_at_the_last_level()
    {
        var row = new staffData { data = xls.staffData.getItem(Bori)!, lv = 1 };
        var button = Stage.CostButton("cost");
        var bought = false;
        button.SetData(() => bought = true, row, "up");

        game.Tap(button);
        Assert.False(bought);
        Assert.Equal(LangManager.getStringById(TextId.NotEnoughDiamonds), game.TextOf("preSystemTips"));
        game.Wait(1.1);
        Assert.False(game.IsShown("preSystemTips"));

        // A level equal to the number of profit entries is the last one, so there is no next price
        // to show.
        row.lv = row.data.profit.Count;
        button.RefreshData(row, "up");
        Assert.False(button.btnClick.CanBeClicked);
        Assert.Equal("", button.lbCostTxt.Value);
    }

    [Fact]
    public void Each_flying_icon_reports_its_landing_and_is_used_again()
    {
        var (parent, icon, landed) = (Stage.Group("flights"), CommonWidgets.FlyingIcon(Icons.Heart), 0);

        for (var round = 0; round < 2; round++)
        {
            CommonFly.ObjFlyAnim(new(100, 300, 0), icon, parent, 3, () => landed++);
            game.Wait(2);
        }

        // Two rounds of three icons land six times, but the second round takes up the icons of the
        // first, so only three children exist.
        Assert.Equal((6, 3), (landed, parent.Children.Count));
    }

    [Fact]
    public void The_highlight_frame_lets_taps_through_its_window_only()
    {
        var frame = Stage.HighlightFrame("frame");
        frame.Entity.Position = game.Find("btn1").Position;
        frame.SetDynamicWidthHeight(150, 150);

        string[] buttons = ["btn0", "btn1", "btn2", "btn_set"];
        Assert.Equal(["btn1"], buttons.Where(game.CanTap));
    }

    [Fact]
    public void A_late_widget_appears_when_its_countdown_ends()
    {
        var image = Stage.Picture("late", Art.Close);
        image.Widget.Label("txt", TextStyle.Small, 40);
        image.Entity.Add<ShowLater>();

        game.Wait(2.5);
        Assert.Equal((false, "1"), (image.Enabled, game.TextOf("late")));
        game.Wait(1);
        Assert.True(image.Enabled);
        Assert.False(game.IsShown("late/txt"));
    }
}
